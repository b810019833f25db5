/*
 * Checks what value a curve gives at a time, and how far an ease has come after a quarter of its
 * way. The curve cases cover interpolation by tangents, unusual keys and loading from JSON
 * content, and the loading case alone starts an engine.
 */
namespace Moxtel.Engine.Tests.Tweening;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(2, 5)]
    [InlineData(2.5f, 4.375f)]
    [InlineData(9, 1)]
    public void A_curve_follows_its_tangents_and_is_flat_outside_its_keys(float time, float value)
    {
        // The keys are not in time order. From 0 to 2 both tangents equal the slope, which makes a
        // line; from 2 to 4 they are flat, so time 2.5 gives 5 - 4 * 0.15625 = 4.375.
        var lineThenEase = new Curve([new(4, 1), new(0, 1, OutTangent: 2), new(2, 5, InTangent: 2)]);

        Assert.Equal(value, lineThenEase.At(time), 0.0001f);
    }

    [Fact]
    public void Missing_keys_keys_at_one_time_and_vertical_tangents_still_give_numbers()
    {
        var curve = new Curve([]);
        Assert.Equal(0, curve.At(1));

        curve.Keys = [new(0, 1, 0, float.NaN), new(0, 2, float.NaN, float.PositiveInfinity), new(1, 3)];
        // At time 0 the later of the two keys counts, and its non-finite tangent holds 2 until the
        // next key.
        Assert.Equal([1, 2, 2, 3], new[] { -1, 0, 0.5f, 1 }.Select(curve.At));
    }

    [Fact]
    public void A_curve_is_read_from_content()
    {
        using var engine = new EngineDriver();
        engine.Platform.Content.Add("Reel.json", """
            { "Speed": { "Keys": [{ "Time": 0, "Value": 0 }, { "Time": 1, "Value": 1, "InTangent": 2 }] } }
            """);

        // An end tangent of 2 turns this curve into time squared.
        Assert.Equal(0.25f, ResourceFolders.Load<Reel>("Reel").Speed.At(0.5f));
    }

    [Theory]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.InQuart, 0.0039f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.OutBack, 0.8174f)]
    public void An_ease_leads_from_zero_to_one_by_its_own_way(Ease ease, float atAQuarter)
    {
        Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
        Assert.Equal(atAQuarter, ease.At(0.25f), 0.0001f);
    }

    private sealed class Reel(Curve speed) : Asset
    {
        public Curve Speed => speed;
    }
}
