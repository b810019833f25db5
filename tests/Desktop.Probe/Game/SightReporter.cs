using Dorvik;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>Prints the game's <see cref="Sight"/> whenever that changes, from the first home screen on.</summary>
internal sealed class SightReporter : Component
{
    // Both must pass: a quick frame hardly moves a pan that is easing in, and a slow one outlasts any wait.
    private const float StillSeconds = 0.3f;
    private const int StillFrames = 3;
    private const float StillPixels = 2;

    private readonly Onlooker onlooker = new();
    private Sight? resting;
    private (float Seconds, int Frames) stillFor;
    private string? lastLine;

    protected override void OnLateFrame()
    {
        if (resting == null && Scenes.FindFirst<HomeWindow>() == null && Scenes.FindFirst<GDPRWindowController>() == null)
            return;

        var sight = onlooker.Look();
        if (IsAtRest(sight))
            stillFor = (stillFor.Seconds + Clock.UnscaledDeltaTime, stillFor.Frames + 1);
        else
            (resting, stillFor) = (sight, default);

        var isStill = stillFor is { Seconds: >= StillSeconds, Frames: >= StillFrames };
        var line = (isStill ? sight : sight with { Targets = [] }).ToLine();
        if (line != lastLine)
            Console.WriteLine(lastLine = line);
    }

    private bool IsAtRest(Sight sight) =>
        resting != null && resting.Pan == sight.Pan && resting.Targets.Keys.SequenceEqual(sight.Targets.Keys)
        && sight.Targets.All(target => Vector2.Distance(target.Value, resting.Targets[target.Key]) < StillPixels);
}
