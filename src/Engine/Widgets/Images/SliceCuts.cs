namespace Moxtel.Engine;

/// <summary>Where a length is cut into a border, a middle and a border; indices 0 to 3 give the four edges.</summary>
internal readonly record struct SliceCuts(float MiddleStart, float MiddleEnd, float End)
{
    public float this[int edge] => edge switch { 0 => 0, 1 => MiddleStart, 2 => MiddleEnd, _ => End };

    public static SliceCuts Of(float length, float firstBorder, float lastBorder) =>
        new(firstBorder, length - lastBorder, length);

    public SliceCuts InWholePixels(float scale)
    {
        var first = MathF.Ceiling(MiddleStart * scale);
        var middle = MathF.Ceiling((MiddleEnd - MiddleStart) * scale);
        return new SliceCuts(first, first + middle, first + middle + MathF.Ceiling((End - MiddleEnd) * scale));
    }
}
