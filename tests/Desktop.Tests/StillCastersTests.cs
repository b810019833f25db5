/*
 * Checks how StillCasters sorts shadow casters into fresh, joining and kept ones, frame by frame,
 * and when it asks for the kept depth to be redrawn. Each test feeds it frames in the order Begin,
 * a Look for each mesh, End, and then reads States and MustRedraw. The castle stands still unless
 * a test changes it, while the enemy moves in each frame.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class StillCastersTests
{
    private static readonly Mesh Castle = MeshOf(1), Enemy = MeshOf(2);
    private static readonly Matrix4x4 SunView = Matrix4x4.CreateScale(0.1f);

    private readonly StillCasters still = new();
    private readonly MeshInstance[] castle = [At(0), At(3)];
    private readonly MeshInstance[] enemy = [At(0)];

    [Fact]
    public void A_caster_is_kept_once_it_has_stood_still_for_a_while_and_one_that_walks_never_is()
    {
        List<string> frames = [];
        for (var frame = 0; frame < StillCasters.FramesToSettle + 3; frame++)
            frames.Add(Frame(SunView, Castle, Enemy));

        // The first frame has no projection to compare with, and the second draws the kept depth that nothing is in.
        Assert.Equal(["Fresh Fresh", "Fresh Fresh, redraw"], frames[..2]);
        // With N for FramesToSettle, the castle joins in frame N, counted from 0, and is kept from
        // N + 1 on, so N + 3 frames show both steps and one kept frame more.
        Assert.All(frames[2..StillCasters.FramesToSettle], frame => Assert.Equal("Fresh Fresh", frame));
        Assert.Equal(["Joining Fresh", "Kept Fresh", "Kept Fresh"], frames[StillCasters.FramesToSettle..]);
    }

    [Theory]
    [InlineData("turns by a single bit", "Fresh Fresh, redraw", "Fresh Fresh")]
    [InlineData("goes", "Fresh, redraw", "Fresh Fresh")]
    [InlineData("is seen from a moving sun", "Fresh Fresh", "Kept Fresh, redraw")]
    public void A_kept_caster_that(string change, string then, string after)
    {
        // These N + 1 frames end with the one in which the castle joins, so the next would show it
        // as kept if nothing changed.
        for (var frame = 0; frame <= StillCasters.FramesToSettle; frame++)
            Frame(SunView, Castle, Enemy);

        var movedSun = SunView * Matrix4x4.CreateTranslation(1f / 1024, 0, 0);
        // One instance of the two gets the smallest float above zero in a cell that held 0, so the
        // comparison may allow no tolerance.
        if (change == "turns by a single bit")
            castle[1] = castle[1] with { ToWorld = castle[1].ToWorld with { M12 = BitConverter.Int32BitsToSingle(1) } };
        var sun = change == "is seen from a moving sun" ? movedSun : SunView;

        Assert.Equal(then, change == "goes" ? Frame(sun, Enemy) : Frame(sun, Castle, Enemy));
        // A castle that changed or went has to settle again, and nothing is left to redraw. A
        // moved sun leaves its count alone, so it is kept as soon as the sun has held for a second
        // frame.
        Assert.Equal(after, Frame(sun, Castle, Enemy));
    }

    [Fact]
    public void A_battle_frame_is_sorted_without_allocating()
    {
        for (var frame = 0; frame < 2 * StillCasters.FramesToSettle; frame++)
            Frame(SunView, Castle, Enemy);

        // The loop calls StillCasters directly, because Frame allocates an array and strings of
        // its own. The frames before it settle the castle and keep what is set up once out of the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            enemy[0] = At(frame % 7);
            still.Begin(SunView);
            still.Look(Castle, castle);
            still.Look(Enemy, enemy);
            still.End();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([Keeping.Kept, Keeping.Fresh], still.States.ToArray());
    }

    /// <summary>Shows a frame in which the enemy takes a step, as the depth of each caster and whether to redraw.</summary>
    private string Frame(Matrix4x4 sun, params Mesh[] meshes)
    {
        enemy[0] = At(enemy[0].ToWorld.Translation.X + 0.25f);
        still.Begin(sun);
        foreach (var mesh in meshes)
            still.Look(mesh, mesh == Castle ? castle : enemy);
        still.End();
        return string.Join(' ', still.States.ToArray()) + (still.MustRedraw ? ", redraw" : "");
    }

    private static MeshInstance At(float x) => new(Matrix4x4.CreateTranslation(x, 0, 0), Color.White, Color.Clear);

    private static Mesh MeshOf(float size) =>
        new([new(Vector3.Zero, Vector3.Up, Color.White), new(Vector3.One * size, Vector3.Up, Color.White)]);
}
