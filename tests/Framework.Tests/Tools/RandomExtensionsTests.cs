/*
 * Checks that the random extensions can reach both ends of their range and never leave it. Each
 * row of Draws pairs a draw with the results expected from the lowest and the highest random
 * numbers. DrawnFrom runs the draw under an engine whose platform supplies the chosen Random:
 * ExtremeRandom for the ends, a seeded one for the spread between them.
 */
using Moxtel.Tools;

namespace Moxtel.Framework.Tests;

public sealed class RandomExtensionsTests
{
    /// <summary>
    /// The draws are delegates because they must run while DrawnFrom's engine is alive. In the
    /// second row the lowest number gives 1 and the highest 0, as the range is written from its
    /// top. The box is given by its two corners and is flat in z, so z has to stay 2.
    /// </summary>
    public static TheoryData<string, Func<Vector3>, Vector3, Vector3> Draws => new()
    {
        // Each has an end that a draw falling short of it cannot round up to.
        { "a range", () => new Vector3(new Vector2(0, 1).Random()), new Vector3(0), new Vector3(1) },
        { "a range from its top", () => new Vector3(new Vector2(1, 0).Random()), new Vector3(1), new Vector3(0) },
        { "around a point", () => new Vector3(0.5f, 0, 2).RandomVector(0.5f), new Vector3(0, -0.5f, 1.5f), new Vector3(1, 0.5f, 2.5f) },
        { "in a box", () => new Bounds(new Vector3(-1, 0, 2), new Vector3(1, 4, 2)).RandomPointInBounds(), new Vector3(-1, 0, 2), new Vector3(1, 4, 2) },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void A_draw_reaches_both_of_its_ends(string what, Func<Vector3> draw, Vector3 fromLowest, Vector3 fromHighest)
    {
        Assert.Equal(fromLowest, DrawnFrom(new ExtremeRandom(highest: false), draw));
        Assert.Equal(fromHighest, DrawnFrom(new ExtremeRandom(highest: true), draw));

        // Sorted per axis, because the result of the lowest number is not the smaller one in the
        // reversed range.
        var (low, high) = (Vector3.Min(fromLowest, fromHighest), Vector3.Max(fromLowest, fromHighest));
        // The fixed seed makes a failure repeatable, and all 200 draws share one engine and thus
        // one sequence.
        var drawn = DrawnFrom(new Random(7), draw, times: 200);
        Assert.All(drawn, point => Assert.True(Vector3.Clamp(point, low, high) == point, $"{what}: {point}"));
        Assert.True(drawn.Distinct().Count() > 190, $"{what} draws the same numbers again and again");
    }

    private static Vector3 DrawnFrom(Random source, Func<Vector3> draw) => DrawnFrom(source, draw, times: 1)[0];

    private static List<Vector3> DrawnFrom(Random source, Func<Vector3> draw, int times)
    {
        using var engine = new EngineDriver(platform: new WindowlessPlatform { Random = source });
        // Collected into a list before the engine is disposed; a lazy query would draw only after
        // that.
        return [.. Enumerable.Range(0, times).Select(_ => draw())];
    }

    /// <summary>Always the least or always the greatest number that a generator may give.</summary>
    private sealed class ExtremeRandom(bool highest) : Random
    {
        /// <summary>
        /// The upper bound of Next is exclusive, so the greatest allowed result is maxValue - 1.
        /// </summary>
        public override int Next(int maxValue) => highest ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;

        /// <summary>
        /// The greatest float below 1, since NextSingle may not return 1 itself. A draw must still
        /// arrive exactly at its end with it.
        /// </summary>
        public override float NextSingle() => highest ? MathF.BitDecrement(1) : 0;

        public override double NextDouble() => highest ? Math.BitDecrement(1.0) : 0;

        /// <summary>
        /// Random's own methods can draw through Sample, so it has to give the same extreme.
        /// </summary>
        protected override double Sample() => NextDouble();
    }
}
