/*
 * Builds three clouds once, with the variant as the random seed, and wraps them in unlit views
 * that cast no shadow.
 */
namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Heaped clouds about three units wide. Their shading is painted on, as sunlight would leave them grey.</summary>
public static class CloudModels
{
    private static readonly Color Underside = Color.Hex("C3D8F6");

    public static IReadOnlyList<Mesh> Clouds { get; } = [.. Enumerable.Range(1, 3).Select(Cloud)];

    /// <summary>
    /// Variants past the end wrap round, so 4 gives the second cloud; they must not be negative.
    /// </summary>
    public static MeshView View(int variant) =>
        new(Clouds[variant % Clouds.Count], new Material { Unlit = true }) { CastsShadow = false };

    /// <summary>
    /// Bending raises corners below zero to 0.3 of their depth, flattening the underside: -0.5
    /// becomes -0.15. Painting follows, so that it sees the bent facets' normals.
    /// </summary>
    private static Mesh Cloud(int variant) => MeshBuilder.Make(model => model
        .Group(() =>
        {
            for (var puff = -2; puff <= 2; puff++)
            {
                var radius = (0.85f - Math.Abs(puff) * 0.2f) * model.Jitter.Range(0.9f, 1.1f);
                model.Ball(Color.White, radius, sides: 9).Jittered(0.04f)
                    .At(puff * 0.6f, radius * 0.35f, model.Jitter.Within(0.35f));
            }
        })
        .Bent(corner => corner.WithY(MathF.Max(corner.Y, corner.Y * 0.3f)))
        .Painted(facet => Color.Lerp(Underside, Color.White, 0.45f + 0.7f * Vector3.Dot(facet.Normal, Daylight.Noon.TowardsSun))),
        variant);
}
