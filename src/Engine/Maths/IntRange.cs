namespace Moxtel.Engine;

/// <summary>Whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    /// <summary>A uniform draw from the range; <see cref="Min"/> if the range is empty.</summary>
    public int Draw() => Rng.Range(Min, Max + 1);
}
