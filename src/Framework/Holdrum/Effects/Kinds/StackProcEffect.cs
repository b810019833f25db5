namespace Moxtel.Holdrum.Effects;

/// <summary>A bonus that sets in once enough equipped items carry it.</summary>
public sealed class StackProcEffect : ANonLevelableEffect<StackProcEffect>
{
    public int RequareCount { get; set; }
    public int Count { get; set; } = 1;

    public bool IsProc => Count >= RequareCount;

    protected override void OnMerge(StackProcEffect other) => Count += other.Count;
}
