namespace Moxtel.Bastivo.Playtest;

/// <summary>Fault found in a frame.</summary>
internal sealed record Fault(long Frame, string Text);

/// <summary>The faults of a run. The same text counts once, by the first frame that showed it.</summary>
internal sealed class Faults
{
    private readonly Dictionary<string, (Fault First, int Count)> found = [];

    public int Distinct => found.Count;

    public IEnumerable<(Fault Fault, int Count)> Counted => found.Values.OrderBy(entry => entry.First.Frame);

    public void Add(long frame, string text) =>
        found[text] = found.TryGetValue(text, out var seen) ? (seen.First, seen.Count + 1) : (new Fault(frame, text), 1);
}
