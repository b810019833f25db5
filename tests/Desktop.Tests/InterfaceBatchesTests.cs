/*
 * Checks how InterfaceBatches turns a list of quads into vertices and draws, and when it reports a
 * build as the same as the one before. Each test builds from quads made by QuadOver, then reads
 * Batches, Vertices or Unchanged. The batches object remembers its last build, so the order and
 * number of Build calls in a test matter. Six vertices make one quad.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class InterfaceBatchesTests
{
    private static readonly Rect Window = new(100, 100, 400, 400);

    /// <summary>
    /// One region serves all quads of a test, so a change of texture never splits a draw here.
    /// </summary>
    private readonly TextureRegion solid = new Atlas().Solid;
    private readonly InterfaceBatches batches = new();

    [Fact]
    public void Quads_share_a_draw_until_a_mask_would_cut_the_wrong_one()
    {
        // The window spans 100 to 500. The second quad lies wholly inside, so it joins the
        // unmasked first. The third reaches 530 and needs the mask, which the fourth can share
        // unharmed. The fifth lies wholly outside and is dropped. The mask would cut away the
        // last, so that starts a third draw.
        Quad[] quads =
        [
            QuadOver(new Rect(0, 0, 50, 50)),
            QuadOver(new Rect(200, 200, 50, 50), clip: Window),
            QuadOver(new Rect(480, 200, 50, 50), clip: Window),
            QuadOver(new Rect(300, 300, 50, 50), clip: Window),
            QuadOver(new Rect(900, 900, 50, 50), clip: Window),
            QuadOver(new Rect(900, 900, 50, 50)),
        ];
        // The second build is the first to compare with the one before.
        batches.Build(quads);
        batches.Build(quads);

        // Measured right around the third build, because the LINQ in the last assertion allocates
        // too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        batches.Build(quads);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([(null, 2), (Window, 2), (null, 1)], batches.Batches.ToArray().Select(draw => (draw.Clip, draw.Count / 6)));
    }

    [Theory]
    [InlineData(1f, false, 1)]
    [InlineData(0.5f, false, 2)]
    [InlineData(1f, true, 2)]
    public void Only_an_opaque_cover_of_the_whole_screen_drops_what_is_under_it(float alpha, bool masked, int quadsLeft)
    {
        batches.Build([QuadOver(new Rect(0, 0, 50, 50)), QuadOver(Display.Area, alpha, masked ? Window : null)]);

        Assert.Equal(quadsLeft, batches.Vertices.Length / 6);
        // The red of 1 comes out multiplied by alpha: at 0.5 the vertex holds (0.5, 0, 0, 0.5).
        Assert.Equal(new Vector4(alpha, 0, 0, alpha), batches.Vertices[^1].Color);
        Assert.Null(batches.Batches[^1].Texture);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a quad moves", false)]
    [InlineData("a quad goes", false)]
    [InlineData("its texture is written", false)]
    public void A_build_is_unchanged_only_if_it_draws_what_the_one_before_drew_when(string change, bool unchanged)
    {
        Quad[] quads = [QuadOver(new Rect(0, 0, 50, 50)), QuadOver(new Rect(200, 200, 50, 50))];
        batches.Build(quads);
        batches.Build(quads);
        Assert.True(batches.Unchanged);

        if (change == "its texture is written")
        {
            solid.Texture.Write(0, 0, 1, 1, [1, 2, 3, 4]);

            // Another pass drawing with it, such as the world's, takes the written rows to the GPU first.
            solid.Texture.TakeChangedRows(out _, out _);
        }

        batches.Build(change switch
        {
            "a quad moves" => [quads[0], QuadOver(new Rect(201, 200, 50, 50))],
            "a quad goes" => quads[..1],
            _ => quads,
        });
        Assert.Equal(unchanged, batches.Unchanged);

        // This repeats the build before it in every case but the move, where two quads shrink to
        // one. So a change counts once: the written texture no longer makes the next build differ.
        batches.Build(change == "nothing" || change == "its texture is written" ? quads : quads[..1]);
        Assert.Equal(change != "a quad moves", batches.Unchanged);
    }

    private Quad QuadOver(Rect area, float alpha = 1, Rect? clip = null) => new(
        area.Min, new Vector2(area.Max.X, area.Y), area.Max, new Vector2(area.X, area.Max.Y),
        solid, new Color(1, 0, 0, alpha), clip ?? Display.Area);
}
