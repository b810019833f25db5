/*
 * Places objects before a fixed camera, collects a frame's drawing and reads the resulting batches
 * of opaque meshes, blended meshes, shadow casters and quads. Collecting works on the world as it
 * stands, so most tests need no engine frame between placing and looking. The camera stands at (0,
 * 25, -21) and looks at the origin, so a greater z on the ground is farther from the eye. The
 * shadow tests measure in texels of the shadow map, and the last test measures memory instead of
 * content.
 */
namespace Moxtel.Engine.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    /// <summary>
    /// One triangle, 1 wide, 1 high and 1 deep, standing on the ground at its origin, so that a
    /// scale reads directly as a size.
    /// </summary>
    private static readonly Mesh Shard = new(
    [
        new(new Vector3(-0.5f, 0, -0.5f), Vector3.Up, Color.White),
        new(new Vector3(0, 1, 0.5f), Vector3.Up, Color.White),
        new(new Vector3(0.5f, 0, -0.5f), Vector3.Up, Color.White),
    ]);

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();
    private readonly SceneCamera camera;

    public WorldDrawingTests()
    {
        camera = engine.Spawn(new SceneCamera(fieldOfView: 32), new Placement { Position = new Vector3(0, 25, -21) });
        camera.Transform.LookAt(Vector3.Zero);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Objects_that_share_a_mesh_are_one_draw_without_the_hidden_and_the_unseen()
    {
        Place(0, 0);
        Place(2, 3).Material = new Material { Color = Color.Black };
        Place(1, 0).Enabled = false;
        Place(1, 1).Transform.LocalScale = Vector3.Zero;
        Place(1, 2).SceneObject.Destroy();
        Place(40, 0);
        // This one is behind the eye, while the one before it is off to the side.
        Place(0, -60);
        // Destroying takes effect during a frame, so without this one the destroyed object would
        // still be there.
        engine.Frame();

        // One batch despite two materials: the colour travels with the instance and does not split
        // the draw.
        var batch = Assert.Single(Collect().Opaque.Filled.ToArray());

        Assert.Equal([Color.White, Color.Black], batch.Items.ToArray().Select(instance => instance.Color));
    }

    [Fact]
    public void Fading_objects_blend_by_order_then_from_far_to_near_and_cast_no_shadow()
    {
        // Placed first but with the higher order, so that drawing in order of placement would
        // fail.
        Place(0, 0).Material = new Material { Blending = Blending.Additive, Order = 1 };
        foreach (var z in new[] { -2, 4, 1 })
            Place(0, z).Tint = Color.White.WithAlpha(0.5f);

        var world = Collect();

        Assert.Equal([Blending.Transparent, Blending.Additive], world.Blended.Filled.ToArray().Select(b => b.Style.Blending));
        // The eye is at z = -21, so 4 is the farthest and -2 the nearest, though they were placed
        // as -2, 4, 1.
        Assert.Equal([4f, 1f, -2f], world.Blended.Filled[0].Items.ToArray().Select(instance => instance.ToWorld.Translation.Z));
        Assert.True(world.ShadowCasters.Filled.IsEmpty);
    }

    [Fact]
    public void Opaque_meshes_are_drawn_from_the_one_that_comes_nearest_to_the_eye()
    {
        // The vertices are the same, but each mesh is an object of its own and so gets its own
        // batch.
        Mesh[] meshes = [.. Enumerable.Range(0, 3).Select(_ => new Mesh(Shard.Vertices.ToArray()))];
        (int Mesh, float Z)[] placed = [(0, 4), (1, 6), (2, 0), (1, -6)];
        foreach (var (mesh, z) in placed)
            engine.Spawn(new MeshView(meshes[mesh]), new Placement { Position = new Vector3(0, 0, z) });

        var drawn = Collect().Opaque.Filled.ToArray().Select(batch => Array.IndexOf(meshes, batch.Style.Mesh));

        // Mesh 1 has both the farthest instance (z = 6) and the nearest (z = -6). It comes first
        // because the nearest one counts; then follow mesh 2 at 0 and mesh 0 at 4.
        Assert.Equal([1, 2, 0], drawn);
    }

    [Fact]
    public void A_tower_just_out_of_sight_still_casts_its_shadow_into_view()
    {
        Place(-8, 0).Transform.LocalScale = new Vector3(1, 8, 1);
        // Too far away for even its shadow to matter, so it must be missing from the casters too.
        Place(-200, 0);

        var world = Collect();

        Assert.True(world.Opaque.Filled.IsEmpty);
        Assert.Equal(-8, Assert.Single(world.ShadowCasters.Filled[0].Items.ToArray()).ToWorld.Translation.X);
    }

    [Fact]
    public void Panning_over_a_large_island_moves_the_shadow_map_by_whole_texels_and_keeps_the_view_covered()
    {
        Place(0, 0).Transform.LocalScale = new Vector3(200, 2, 200);
        var first = TexelOf(Vector3.One, Collect());

        for (var step = 0; step < 40; step++)
        {
            camera.Transform.Position += new Vector3(0.37f, 0, 0.21f);
            var world = Collect();

            var moved = TexelOf(Vector3.One, world) - first;
            // The same world point may shift by whole texels only. A fraction would make shadow
            // edges shimmer while the camera moves.
            Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0, 0.01f);
            Assert.InRange(world.Shadows.TexelSize, 0, 0.04f);
            foreach (var corner in new[] { Vector2.Zero, Display.Size })
            {
                var ray = camera.RayThrough(corner);
                // Follows the ray to height 0: the origin's height over the direction's gives the
                // distance, negative for a ray that points down, hence the minus.
                var ground = TexelOf(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y), world);
                // Texels count from the middle of the map, so half the resolution is its edge.
                Assert.InRange(MathF.Max(MathF.Abs(ground.X), MathF.Abs(ground.Y)), 0, ShadowFit.Resolution / 2);
            }
        }
    }

    [Fact]
    public void A_caster_that_moves_within_the_map_leaves_the_shadow_map_where_it_is()
    {
        Place(0, 0).Transform.LocalScale = new Vector3(200, 2, 200);
        var arrow = Place(0, 3);
        var first = Collect().Shadows.ViewProjection;

        for (var step = 1; step <= 20; step++)
        {
            arrow.Transform.Position = new Vector3(step * 0.1f, step * 0.1f, 3);
            // Compared exactly: the arrow slides and climbs as far as (2, 2, 3), and a map fitted
            // afresh to its casters would shift along with it.
            Assert.Equal(first, Collect().Shadows.ViewProjection);
        }
    }

    [Fact]
    public void A_line_keeps_its_width_round_a_corner_and_scrolls_its_texture_along_its_length()
    {
        var material = new Material { TextureOffset = new Vector2(-0.25f, 0) };
        engine.Spawn(new LineView(material, width: 1) { LiesFlat = true, TextureLength = 0.5f })
            .SetPoints(new Vector3(0, 0, -2), Vector3.Zero, new Vector3(3, 0, 0));

        var corners = Collect().Quads.Filled[0].Items.ToArray();

        // The points lie 0, 2 and 5 along the line. Divided by the texture length of 0.5 that is
        // 0, 4 and 10, and the offset takes 0.25 from each.
        Assert.Equal([-0.25f, 3.75f, 9.75f], corners.Select(corner => corner.Uv.X).Distinct());
        // The outer corner of the bend, half a width out from both stretches, and so farther from
        // the middle point than half a width.
        Near.Equal(new Vector3(-0.5f, 0, 0.5f), corners.First(corner => corner.Uv == new Vector2(3.75f, 0)).Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_s_bounds_take_in_the_mitre_of_a_sharp_corner(bool liesFlat)
    {
        var line = engine.Spawn(new LineView(new Material(), width: 1) { LiesFlat = liesFlat });
        // The line nearly doubles back at the origin, at an angle of about 9 degrees, where a
        // mitre reaches far beyond half the width. The last stretch is vertical and has no
        // direction within the ground plane.
        line.SetPoints(new Vector3(-3, 0, 0), Vector3.Zero, new Vector3(-3, 0, 0.5f), new Vector3(-3, 2, 0.5f));

        var box = line.Bounds;
        var corners = Collect().Quads.Filled[0].Items.ToArray();

        // Including a point leaves the box equal to itself just when the point is already inside.
        Assert.All(corners, corner => Assert.True(box.Including(corner.Position) == box, $"{corner.Position} lies outside {box}"));
    }

    [Fact]
    public void An_unchanged_world_is_collected_without_allocating()
    {
        Place(0, 0);
        Place(1, 0).Tint = Place(2, 0).Tint = Color.White.WithAlpha(0.5f);
        engine.Spawn(new LineView(new Material())).SetPoints(Vector3.Zero, Vector3.One);
        Collect();
        // Collected twice beforehand, so that what is allocated on first use does not count.
        Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Takes a world point to texels from the middle of the shadow map: -1 to 1 becomes minus to
    /// plus half the resolution. There is no division by w, so the projection has to be a parallel
    /// one.
    /// </summary>
    private static Vector2 TexelOf(Vector3 point, WorldPainter world) =>
        Vector3.Transform(point, world.Shadows.ViewProjection).XY * ShadowFit.Resolution / 2;

    private MeshView Place(float x, float z) =>
        engine.Spawn(new MeshView(Shard), new Placement { Position = new Vector3(x, 0, z) });

    private WorldPainter Collect()
    {
        drawing.Collect();
        return drawing.World;
    }
}
