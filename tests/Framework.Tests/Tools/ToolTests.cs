/*
 * Covers a set of unrelated helpers: number texts, colour tags, a chasing tween, object bounds,
 * deep copies, shuffling and interface references. The tests share no fields. Those that need
 * scene objects in play, or the engine's services, open an engine for their own duration.
 */
using System.Globalization;
using Moxtel.Tools;
using Moxtel.Utils;

namespace Moxtel.Framework.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// The suffix is chosen before rounding, which is why 999,999 becomes 1000k and not 1M.
    /// Trailing zeros are dropped, so 9.99 gives 10 and 12.04 gives 12, and a negative value is
    /// shortened like a positive one.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "100")]
    [InlineData(2.54f, "2.5")]
    [InlineData(9.99f, "10")]
    [InlineData(1000, "1k")]
    [InlineData(12.04f, "12")]
    [InlineData(999_999, "1000k")]
    [InlineData(-1_240_000, "-1.24M")]
    public void Numbers_are_shortened(float value, string text) => Assert.Equal(text, value.ToStringFormatted());

    /// <summary>
    /// Unlike the float version, this one leaves negative numbers whole, as -5000 shows, and keeps
    /// trailing zeros, as in 1.00k.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.00k")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Whole_numbers_keep_two_decimals_in_the_current_culture(int value, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal(text, value.ToStringPostfix());
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // The decimal separator follows the current culture, so 1.23M is expected as 1,23M in
            // German.
            Assert.Equal(text.Replace('.', ','), value.ToStringPostfix());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Both_number_texts_offer_the_same_sixteen_suffixes()
    {
        string[] suffixes = ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];
        Assert.Equal(suffixes, FloatExtensions.Postfixes);
        Assert.Equal(suffixes, IntExtensions.Postfixes);
    }

    [Fact]
    public void Colour_tags_truncate_their_channels()
    {
        Assert.Equal("<color=#FFEB04>a</color>", "a".ToYellow());
        // 0.5 of 255 is 127.5 and gives 7F, where rounding would give 80. Likewise 0.0078 gives
        // 1.989 and becomes 01. The alpha of 0 does not appear in the tag.
        Assert.Equal("<color=#7F0100>b</color>", "b".ToColor(new Color(0.5f, 0.0078f, 0, 0)));
    }

    [Fact]
    public void A_chasing_tween_ends_at_its_offset_from_a_target_that_has_moved()
    {
        using var engine = new EngineDriver();
        var (chaser, target) = (new SceneObject("Chaser").Spawn().Transform, new SceneObject("Target").At(5, 0, 0).Spawn().Transform);
        chaser.DoMoveDynamic(target, 1, Vector3.Up);

        engine.Run(0.5f);
        // The target moves halfway through the one-second tween. A destination fixed at the start
        // would end at (5, 1, 0), but the chaser must end one unit above the new position.
        target.Position = new Vector3(0, 0, 9);
        engine.Run(0.6f);

        Assert.Equal(new Vector3(0, 1, 9), chaser.Position);
    }

    [Fact]
    public void The_bounds_of_an_object_cover_its_meshes_and_its_lines()
    {
        using var engine = new EngineDriver();
        var mesh = new MeshView(MeshBuilder.Make(shape => shape.Box(Color.White, 1, 1, 1)));
        var line = new LineView(new Material(), width: 0);
        line.SetPoints(new Vector3(3, 0, 0), new Vector3(5, 0, 0));
        var hidden = new SceneObject("Hidden").With(new MeshView(MeshBuilder.Make(shape => shape.Box(Color.White, 9, 9, 9))));
        hidden.SetActive(false);
        var shown = new SceneObject("Shown").With(mesh).WithChildren(new SceneObject("Line").With(line), hidden).Spawn();

        Assert.Equal([mesh, line], shown.GetRenderers());
        // The box spans -0.5 to 0.5 in x and z and stands on y = 0. The line has no width and only
        // stretches x to 5. The 9-unit box is inactive and adds nothing.
        Assert.Equal(new Bounds(new Vector3(-0.5f, 0, -0.5f), new Vector3(5, 1, 0.5f)), shown.GetBounds());

        (mesh.Enabled, line.Enabled) = (false, false);
        // With no enabled renderer left, the result is the default bounds and not an exception.
        Assert.Equal(default, shown.GetBounds());
    }

    [Fact]
    public void A_deep_copy_finds_its_own_keys()
    {
        var key = new object();
        // The key hashes by identity, so its copy has a different hash. The copied map and set
        // have to be filled anew by the copied keys, and the three uses of the key must become one
        // and the same copy, or the lookups below fail.
        var original = (key, new Dictionary<object, int> { [key] = 7 }, new HashSet<object> { key });

        var (copiedKey, map, set) = original.DeepCopy<(object, Dictionary<object, int>, HashSet<object>)>();

        Assert.NotSame(key, copiedKey);
        Assert.Equal(7, map[copiedKey]);
        Assert.Contains(copiedKey, set);
    }

    [Fact]
    public void A_deep_copy_shares_nothing_but_keeps_its_cycles()
    {
        var source = new Link();
        source.Others["self"] = [source, new Link()];

        var copy = source.DeepCopy<Link>();
        // Changing the source's array after the copy was made shows that the array itself was
        // copied: the copy's second entry is still a link without others.
        source.Others["self"][1] = source;

        Assert.NotSame(source, copy);
        // The link to itself must lead to the copy, not back to the source.
        Assert.Same(copy, copy.Others["self"][0]);
        Assert.Empty(copy.Others["self"][1].Others);
    }

    [Fact]
    public void A_shuffle_keeps_every_element_and_leaves_its_source_alone()
    {
        using var engine = new EngineDriver();
        int[] source = [.. Enumerable.Range(0, 20)];

        var shuffled = EnumerableExtensions.Shuffle(source);

        Assert.NotEqual(source, shuffled);
        // The sorted result equals 0 to 19 only if nothing was lost or doubled, and the source
        // matches it only if it was not shuffled in place.
        Assert.Equal(source, shuffled.Order());
    }

    [Fact]
    public void An_interface_reference_finds_its_component_on_an_object()
    {
        var runner = new SceneObject("Holder").Add(new RoutineRunner());
        var reference = new Interface<IRoutineRunner>();

        reference.TrySetFromObject(runner.SceneObject);
        // An object that cannot supply the component leaves the reference as it was and does not
        // clear it.
        reference.TrySetFromObject("something else");

        Assert.Same(runner, reference.Item);
    }

    private sealed class Link
    {
        public Dictionary<string, Link[]> Others { get; } = [];
    }
}
