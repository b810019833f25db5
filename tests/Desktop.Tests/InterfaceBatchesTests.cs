namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class InterfaceBatchesTests
{
    private static readonly Rect Window = new(100, 100, 400, 400);

    private readonly TextureRegion solid = new Atlas().Solid;
    private readonly InterfaceBatches batches = new();

    [Fact]
    public void Quads_share_a_draw_until_a_mask_would_cut_the_wrong_one()
    {
        Quad[] quads =
        [
            QuadOver(new Rect(0, 0, 50, 50)),
            QuadOver(new Rect(200, 200, 50, 50), clip: Window),
            QuadOver(new Rect(480, 200, 50, 50), clip: Window),
            QuadOver(new Rect(300, 300, 50, 50), clip: Window),
            QuadOver(new Rect(900, 900, 50, 50), clip: Window),
            QuadOver(new Rect(900, 900, 50, 50)),
        ];
        batches.Build(quads);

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
        Assert.Equal(new Vector4(alpha, 0, 0, alpha), batches.Vertices[^1].Color);
        Assert.Null(batches.Batches[^1].Texture);
    }

    private Quad QuadOver(Rect area, float alpha = 1, Rect? clip = null) => new(
        area.Min, new Vector2(area.Max.X, area.Y), area.Max, new Vector2(area.X, area.Max.Y),
        solid, new Color(1, 0, 0, alpha), clip ?? Display.Area);
}
