/*
 * Finds labels by the text a player reads and passes them to the taps on scene nodes. Visible
 * labels may still be covered, so LabelToTap also checks which of them a press can reach.
 */
namespace Moxtel.Harness;

// What a player can read, and taps by it. Texts are compared whole, without their markup.
public partial class Driver
{
    /// <summary>The texts that show on the screen, also those under a pop-up.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels().Select(label => label.PlainText)];

    public bool Sees(string text) => VisibleTexts.Contains(text);

    public void Tap(string text) => Tap(LabelToTap(text));

    public void Hold(string text, float seconds) => Hold(LabelToTap(text), seconds);

    public bool CanTap(string text) => VisibleLabels().Any(label => label.PlainText == text && CanTap(label));

    private static IEnumerable<Label> VisibleLabels() => Scenes.FindAll<Label>().Where(label =>
        label is { IsRunning: true, Color.A: > 0, Text.Length: > 0 } && Canvases.VisibleArea(label.RectTransform) != null);

    private Label LabelToTap(string text)
    {
        var labels = VisibleLabels().Where(label => label.PlainText == text).ToList();
        if (labels.Count == 0)
            throw new InvalidOperationException($"\"{text}\" is not on the screen, which shows: {Quoted(VisibleTexts)}.");

        // Two labels on one button share a press target and count once; only different usable
        // controls make the text ambiguous.
        var usable = labels.Where(CanTap).Select(label => Canvases.PressTargetAt(PointOn(label))!).Distinct().ToList();
        if (usable.Count > 1)
            throw new InvalidOperationException($"\"{text}\" is on several controls: {Quoted(usable)}.");

        // Without a usable control, prefers a label the pointer reaches, such as one on a disabled
        // button. The last resort makes PointOn throw and name the obstacle.
        return labels.Find(CanTap) ?? labels.Find(label => Aim(label).Point != null) ?? labels[0];
    }

    private static string Quoted(IEnumerable<object> items) => string.Join(", ", items.Select(item => $"\"{item}\""));
}
