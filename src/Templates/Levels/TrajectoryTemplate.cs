/*
 * Lays a flat, textured line along a road and hands it, with its points and material, to the
 * TrajectoryLine that runs it. The arrow is drawn in code and shared by the lines.
 */
using Moxtel.Bastivo.Gameplay;

namespace Moxtel.Bastivo.Templates;

/// <summary>The red arrows that creep along a road before the battle.</summary>
internal static class TrajectoryTemplate
{
    private const float Width = 0.5f;
    /// <summary>
    /// Twice the width, like the texture of 64 by 32 pixels, so the arrows are not stretched.
    /// </summary>
    private const float ArrowSpacing = 1;
    private const float AboveRoad = 0.05f;

    /// <summary>Long enough for the last piece of the island to land.</summary>
    private const float Delay = 1.5f;

    private static readonly AppLocal<Texture> Arrow = new(DrawArrow);

    public static TrajectoryLine Build(Spline path)
    {
        // Each line has its own material, so fading one leaves the others alone.
        var material = new Material { Color = Paints.Enemy, Texture = Arrow.Value, Blending = Blending.Transparent };
        var line = new LineView(material, Width) { LiesFlat = true, TextureLength = ArrowSpacing };
        Transform[] points =
            [.. RoadModel.PointsAlong(path).Select(point => new SceneObject("Point").At(point.WithY(AboveRoad)).Transform)];
        return new SceneObject("Trajectory").With(line).WithChildren(points)
            .Add(new TrajectoryLine(points, line, material, delayBeforeFade: Delay));
    }

    private static Texture DrawArrow()
    {
        const int Length = 64, Across = 32;
        var pixels = new byte[Length * Across * Texture.BytesPerPixel];
        for (var i = 0; i < Length * Across; i++)
        {
            var (along, aside) = (i % Length, MathF.Abs(i / Length + 0.5f - Across / 2));
            // Positive inside a bent stripe whose tip is near column 40 and whose arms trail back
            // to about 25 at the sides. Both ends of the picture stay empty, so repeats join
            // without a seam. Halving it below softens the edge over two pixels.
            var inside = MathF.Min(7 - MathF.Abs(along + aside - 40), Across / 2 - 1 - aside);
            pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill((byte)(255 * Maths.Clamp01(inside / 2)));
        }

        var texture = new Texture(Length, Across, repeats: true);
        texture.Write(0, 0, Length, Across, pixels);
        return texture;
    }
}
