namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>Draws a flickering, jagged bolt through the points of a straight guide line, while that is switched on.</summary>
internal sealed class LightningView(LineView guide, Material material, float width) : WorldView
{
    private const float KinkSpacing = 0.32f;
    private const float Stray = 0.17f;
    private const float FlickersPerSecond = 22;

    private readonly LineView bolt = new(material, width);

    /// <summary>
    /// Where the bolt can stray from its guide, with the width that a sharp kink's corner reaches out to; while no bolt
    /// is drawn, no more than its place.
    /// </summary>
    public override Bounds Bounds
    {
        get
        {
            if (!guide.IsRunning)
                return Bounds.Around(Transform.Position, Vector3.Zero);

            var (guideBox, reach) = (guide.Bounds, new Vector3(Stray + width));
            return new Bounds(guideBox.Min - reach, guideBox.Max + reach);
        }
    }

    public override void Draw(WorldPainter painter)
    {
        if (!guide.IsRunning || guide.PointCount < 2)
            return;

        var flicker = (int)(Clock.Time * FlickersPerSecond % 100);
        bolt.SetPoints(guide.GetPoint(0));
        for (var next = 1; next < guide.PointCount; next++)
        {
            var (from, to) = (guide.GetPoint(next - 1), guide.GetPoint(next));
            var kinks = (int)(Vector3.Distance(from, to) / KinkSpacing);
            for (var kink = 1; kink < kinks; kink++)
                bolt.SetPoint(bolt.PointCount, Vector3.Lerp(from, to, (float)kink / kinks) + Kink(flicker * 7 + bolt.PointCount));
            bolt.SetPoint(bolt.PointCount, to);
        }

        bolt.Draw(painter);
    }

    // Not by chance: drawing must leave the battle's random numbers alone.
    private static Vector3 Kink(int number) =>
        new Vector3(MathF.Sin(number * 2.4f), MathF.Sin(number * 3.7f), MathF.Sin(number * 4.3f)) * Stray;
}
