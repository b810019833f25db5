/*
 * Checks generated meshes by geometry rather than by stored vertices. Shapes are built through
 * MeshBuilder.Make, cut into triangles by one helper, and judged by what those triangles enclose,
 * where they face and whether their edges meet. Solids come from a table of recipes with their
 * expected volumes, and a theory runs once for each name in it. Flat sheets enclose nothing, so
 * their normals and outline are checked instead.
 */
namespace Moxtel.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly (float, float)[] Horseshoe = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// A round shape with 4 sides has a square section of area 2r²: the cone holds 2 * 3 / 3 = 2,
    /// the ring (8 - 2) * 1 = 6, the rod, 5 long, 2 * 5 = 10. The horseshoe covers 3 * 2 - 1 = 5,
    /// times a depth of 2. Mirroring keeps the box and adds its image, hence 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(Paint, 1, 2, 3), 6),
        ["gable"] = (model => model.Gable(Paint, 1, 2, 3), 3),
        ["cone"] = (model => model.Cone(Paint, 1, 3, sides: 4), 2),
        ["ball"] = (model => model.Ball(Paint, 1, sides: 60), 4.17f),
        ["ring"] = (model => model.Ring(Paint, 1, 2, height: 1, sides: 4), 6),
        ["rod"] = (model => model.Rod(Paint, new(1, 1, 1), new(1, 4, 5), 1, sides: 4), 10),
        ["concave outline"] = (model => model.Extrude(Paint, new Outline(Horseshoe), 2), 10),
        ["outline the other way round"] = (model => model.Slab(Paint, 2, Enumerable.Reverse(Horseshoe)), 10),
        ["mirrored"] = (model => model.Box(Paint, 1, 1, 1).At(2, 0, 0).MirroredX(), 2),
        ["stamped and flipped"] = (model => model.Stamp(MeshBuilder.Make(box => box.Box(Paint, 1, 1, 1))).Scaled(1, -2, 1), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a facet that looks inwards changes the volume that the facets enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Moved off the origin because a facet in a plane through the origin adds nothing to the
        // sum below, so its absence would go unnoticed.
        var mesh = MeshBuilder.Make(model => model.Group(() => shape(model)).At(1, 2, 3));

        // Each facet spans a signed tetrahedron with the origin; for a closed mesh the parts
        // outside cancel out.
        var volume = Facets(mesh).Sum(facet => Vector3.Dot(facet.A, Vector3.Cross(facet.B, facet.C)) / 6);

        Assert.Equal(expected, volume, tolerance: 0.02f);
    }

    [Fact]
    public void Sheets_look_up_and_a_floor_keeps_to_its_concave_outline()
    {
        var outline = new Outline(Horseshoe).Rounded();
        var floor = MeshBuilder.Make(model => model.Floor(Paint, outline));
        var others = MeshBuilder.Make(model =>
        {
            model.Disc(Paint, 1);
            model.Ring(Paint, 1, 2);
            model.Ribbon(Paint, [new(0, 0, 0), new(0, 0, 2), new(2, 0, 3)], 0.5f);
        });

        Assert.All(Facets(floor).Concat(Facets(others)), facet => Assert.Equal(1, facet.Normal.Y, tolerance: 0.001f));
        Assert.All(Facets(floor), facet => Assert.True(outline.Contains(facet.Center.XZ)));
        // The point lies in the notch, so the check above would catch a facet that bridges it.
        Assert.False(outline.Contains(new Vector2(1.5f, 1.5f)));
    }

    [Fact]
    public void A_rod_runs_between_its_points()
    {
        var bounds = MeshBuilder.Make(model => model.Rod(Paint, new(1, 1, 1), new(2, 4, 5), 0.01f)).Bounds;

        Assert.True(Vector3.Distance(bounds.Min, new(1, 1, 1)) < 0.02f && Vector3.Distance(bounds.Max, new(2, 4, 5)) < 0.02f);
    }

    [Fact]
    public void Jitter_repeats_for_a_seed_and_opens_no_cracks()
    {
        static List<Facet> Rock(int seed) => Facets(MeshBuilder.Make(model => model.Ball(Paint, 1).Jittered(0.1f), seed));

        var edges = Rock(1).SelectMany(facet => new[] { (facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A) }).ToList();

        Assert.Equal(Rock(1), Rock(1));
        Assert.NotEqual(Rock(1), Rock(2));
        // Neighbours run along a shared edge in opposite directions. The comparison is exact, so
        // jitter has to move coinciding corners identically.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    /// <summary>
    /// Takes each three vertices in a row as one triangle. The fixed colour leaves positions to
    /// decide whether two facets are equal.
    /// </summary>
    private static List<Facet> Facets(Mesh mesh) =>
        [.. mesh.Vertices.ToArray().Chunk(3).Select(at => new Facet(at[0].Position, at[1].Position, at[2].Position, Paint))];
}
