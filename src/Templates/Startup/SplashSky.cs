/*
 * Paints the splash's background from plain fills: first a gradient of horizontal strips, then the
 * clouds over it. Each cloud is the same group of rounded puffs, moved and scaled by its entry in
 * Clouds and shifted sideways by the clock.
 */
using Moxtel.Bastivo.Templates.Models;

namespace Moxtel.Bastivo.Templates;

/// <summary>The meadow's sky with swaying clouds. It uses no sprite, so that it shows in the very first frame.</summary>
internal sealed class SplashSky : Graphic
{
    private const int Bands = 128;
    private const float Sway = 30;

    private static readonly Color CloudShade = Color.Hex("D5E6FA");

    /// <summary>
    /// Places are measured from the centre of the area, and later entries are painted over earlier
    /// ones.
    /// </summary>
    private static readonly (Vector2 Place, float Scale)[] Clouds =
    [
        (new(-470, 1080), 0.8f), (new(560, 940), 0.55f), (new(600, 170), 0.9f), (new(-640, -60), 0.7f),
        (new(-500, -760), 0.85f), (new(560, -660), 0.6f),
        (new(-560, -1330), 1.9f), (new(600, -1310), 2), (new(20, -1400), 1.7f),
    ];

    private static readonly Rect[] Puffs =
        [new(-280, -70, 560, 140), new(-200, -60, 200, 200), new(-90, -60, 260, 260), new(80, -50, 160, 160)];

    protected override void Draw(QuadPainter painter)
    {
        var area = RectTransform.Rect;
        for (var band = 0; band < Bands; band++)
        {
            // Each reaches under the next, so that no seam opens between them.
            var strip = new Rect(area.X, area.Y + area.Height * band / Bands, area.Width, 2 * area.Height / Bands);
            // The share runs from 0 to 127/128, from the bottom up.
            painter.Fill(strip, Color.Lerp(Landscape.Meadow.SkyBottom, Landscape.Meadow.SkyTop, (float)band / Bands));
        }

        foreach (var (place, scale) in Clouds)
        {
            // The cloud's own height shifts the phase, so that clouds at different heights do not
            // sway in step.
            var center = area.Center + place + new Vector2(Sway * (float)Math.Sin(Clock.UnscaledTime / 2 + place.Y), 0);
            // The shade goes first and a little lower, so that the white cloud leaves only its
            // lower edge in sight.
            DrawCloud(painter, center - new Vector2(0, 26 * scale), scale, CloudShade);
            DrawCloud(painter, center, scale, Color.White);
        }
    }

    private static void DrawCloud(QuadPainter painter, Vector2 center, float scale, Color color)
    {
        foreach (var puff in Puffs)
            painter.Rounded.Fill(new Rect(center + puff.Min * scale, puff.Size * scale), PlateShape.Round, color);
    }
}
