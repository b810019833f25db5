namespace Moxtel.Engine;

/// <summary>Smooth noise from -1 to 1 along a line, in independent channels. It draws nothing from <see cref="Rng"/>.</summary>
internal static class GradientNoise
{
    // The noise is zero at every whole number; sliding the channels apart keeps them from all passing zero together.
    private const double ChannelSlide = 0.618;

    public static float At(double x, int channel)
    {
        x += channel * ChannelSlide;
        var cell = (int)Math.Floor(x);
        var t = (float)(x - cell);
        var fade = t * t * t * (t * (6 * t - 15) + 10);
        return 2 * float.Lerp(Slope(cell, channel) * t, Slope(cell + 1, channel) * (t - 1), fade);
    }

    private static float Slope(int cell, int channel)
    {
        var hash = (uint)cell * 0x9E3779B1 + (uint)(channel + 1) * 0x85EBCA77;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
