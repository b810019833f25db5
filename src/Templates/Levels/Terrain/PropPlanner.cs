using static Moxtel.Bastivo.Templates.LevelLayout;

namespace Moxtel.Bastivo.Templates;

/// <summary>One tree, rock or flower in its place.</summary>
internal readonly record struct PlacedProp(Mesh Mesh, Vector3 Place, float Scale, float Angle, bool CastsShadow);

/// <summary>Strews a landscape's props over a level, where they stand on nothing and hide nothing of the battle.</summary>
internal static class PropPlanner
{
    /// <summary>How much ground a prop hides behind it from the battle's viewpoint, for each unit of its height.</summary>
    private const float HiddenPerHeight = 0.9f;

    private const float LowestShadow = 0.24f;

    public static List<PlacedProp> Plan(LevelLayout layout)
    {
        var jitter = new Jitter(layout.Seed);
        var (free, inSight) = (Battlefield(layout, jitter), Battlefield(layout, jitter));
        var size = layout.Coast.Bounds.Size;
        List<PlacedProp> props = [];
        foreach (var kind in layout.Landscape.Props)
        {
            for (var i = 0; i < kind.Density * size.X * size.Z / 100; i++)
            {
                var (mesh, scale) = (jitter.Pick(kind.Meshes), jitter.Range(0.75f, 1.1f));
                var (radius, height) = (kind.Radius * scale, mesh.Bounds.Max.Y * scale);
                if (free.Take(radius, place => Suits(place, kind, radius, height)) is { } place)
                    props.Add(new PlacedProp(mesh, place, scale, jitter.Angle, height > LowestShadow));
            }
        }
        return props;

        bool Suits(Vector3 place, PropKind kind, float radius, float height) =>
            !(kind.KeepsToShore && layout.Coast.Contains(place.XZ, margin: 1.7f))
            && inSight.IsFree(place + Vector3.Forward * height * HiddenPerHeight * 0.55f, radius)
            && inSight.IsFree(place + Vector3.Forward * height * HiddenPerHeight, radius * 0.3f);
    }

    private static Scatter Battlefield(LevelLayout layout, Jitter jitter)
    {
        var scatter = new Scatter(layout.Coast, jitter);
        scatter.Reserve(OnGround(layout.Castle), CastleTemplate.YardRadius + 0.1f);
        foreach (var road in layout.Roads)
        {
            scatter.Reserve(road, RoadModel.Width + 0.25f);
            scatter.Reserve(road.Points[0], 1.45f);
        }

        foreach (var place in layout.BuildPoints)
            scatter.Reserve(OnGround(place), BuildPadModel.Radius + 0.15f);
        return scatter;
    }
}
