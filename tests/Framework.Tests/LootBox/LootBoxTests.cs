/*
 * Checks what a box drops, how many of each loot, and what is given when the result is claimed.
 * The constructor registers the test classes and writes the loot types and a magnifier as JSON
 * content. Box then writes the chest's JSON, starts the services and loads the chest. Opening only
 * rolls a result, and claiming calls Apply on each loot type, which adds a line to the ledger
 * shared with the test.
 */
using System.Globalization;
using Moxtel.LootBox;

namespace Moxtel.Framework.Tests;

/// <summary>Boxes that give named loots into one ledger, read from content as the game's are.</summary>
public sealed class LootBoxTests : IDisposable
{
    private readonly EngineDriver engine;
    private readonly List<string> ledger = [];

    public LootBoxTests()
    {
        var assets = new AssetCatalog();
        // The "type" in the JSON files names one of these classes, so they must be registered
        // before content is loaded.
        assets.AddClasses(typeof(Chest), typeof(Named), typeof(Fixed));
        assets.AddTemplate("Views/Chest", () => new SceneObject("Chest").Add(new StillView()));
        engine = new EngineDriver(assets);
        // The files hold no name. The Name that a loot type reports is that of its file.
        foreach (var name in (string[])["A", "B", "C"])
            engine.Platform.Content.Add($"LootBoxes/LootTypes/{name}.json", """{ "type": "Named" }""");
        // Each loot refers to this magnifier, so its file has to exist even where a test does not
        // care about it. A value of 0 raises no count.
        Magnify(0);
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(2, "A B")]
    [InlineData(3, "A B C")]
    public void Every_weightless_loot_drops_and_the_draw_by_weight_fills_the_rest(int drops, string expected)
    {
        // A and B are weightless and take the first two places. A third drop has to be drawn by
        // weight, and C is the only candidate.
        var box = Box(drops, drops, Loot("A"), Loot("B"), Loot("C", weight: 1));

        Assert.Equal(expected, Names(box.Open()));
    }

    [Theory]
    [InlineData(0, 5, 0, "B B B")]
    [InlineData(0, 0, 0, "A A A")]
    public void A_loot_of_weight_can_drop_again_and_with_no_weight_at_all_the_first_drops(int a, int b, int c, string expected)
    {
        // With weights 0, 5 and 0 each of the three draws falls on B, so a drawn loot stays in the
        // pool. If the weights sum to 0, the first loot listed is taken each time.
        var box = Box(3, 3, Loot("A", weight: a), Loot("B", weight: b), Loot("C", weight: c));

        Assert.Equal(expected, Names(box.Open()));
    }

    // What lies past the last whole step raises the count, rounded half to even.
    [Theory]
    [InlineData(10, 10, 0.1f, 10, 10)]
    [InlineData(13, 10, 0.1f, 10, 13)]
    [InlineData(20, 10, 0.1f, 10, 10)]
    [InlineData(25, 10, 0.1f, 10, 15)]
    [InlineData(11, 10, 0.25f, 10, 12)]
    [InlineData(11, 10, 0.25f, 14, 18)]
    [InlineData(3, 0, 0.1f, 10, 13)]
    [InlineData(9, 10, 1f, 10, 10)]
    public void A_magnifier_raises_the_count_by_its_remainder(int value, int step, float percent, int count, int expected)
    {
        // The count grows by remainder times percent times count. A value of 13 with step 10
        // leaves 3, and 3 x 0.1 x 10 adds 3; for 11 at 0.25, 2.5 rounds to 2 and 3.5 to 4. With
        // step 0 the whole value is the remainder. Below the first step nothing is added: 9 leaves
        // the count at 10 even at percent 1.
        Magnify(value);
        // The percent is written with the invariant culture, since a decimal comma would break the
        // JSON on some machines.
        var loot = $$"""
            { "LootType": "LootBoxes/LootTypes/A", "Count": { "Min": {{count}}, "Max": {{count}} },
              "Magnifier": "LootBoxes/Magnifiers/Level", "MagnifierStep": {{step}},
              "MagnifyingPercent": {{percent.ToString(CultureInfo.InvariantCulture)}}, "Weightless": true }
            """;

        Assert.Equal(expected, Assert.Single(Box(1, 1, loot).Open()).Count);
    }

    [Fact]
    public void Claiming_gives_what_the_roll_said_in_order_and_only_when_claimed()
    {
        // Three weightless loots for three drops make the kinds and their order certain. The
        // counts of B and A are random, so the ledger is compared with the returned results, not
        // with fixed numbers.
        var box = Box(3, 3, Loot("B", min: 2, max: 9), Loot("A", min: 1, max: 4), Loot("C", min: 5, max: 5));

        var results = box.OpenAndClaim();
        Assert.Equal(results.Select(result => $"{result.LootType.Name} {result.Count}"), ledger);

        // Opening alone adds nothing to the ledger. Claiming the earlier results a second time
        // gives them again, which makes 3 + 3 = 6 lines.
        box.Open();
        box.Claim(results);
        Assert.Equal(6, ledger.Count);
    }

    [Fact]
    public void A_box_is_bound_by_its_class_and_asks_for_itself_to_be_given()
    {
        // Called for the chest's JSON, which must exist before the container can supply a Chest.
        // The later Start gives the test a container of its own to subscribe in.
        Box(1, 1, Loot("A"));
        List<(Chest, bool)> asked = [];
        var services = Start();
        services.Get<SignalBus>().Subscribe<ReceiveLootBox>(signal => asked.Add(((Chest)signal.LootBox, signal.ForRewarded)));

        var box = services.Get<Chest>();
        box.ReceiveForFree();
        box.ReceiveForAd();
        box.Log(box.Open());

        Assert.Equal([(box, false), (box, true)], asked);
        Assert.Equal("1 A", engine.Log.Lines[^1].Text);
    }

    [Theory]
    [InlineData(0, 9, "1-3")]
    [InlineData(1, 2, "2-2")]
    [InlineData(3, 0, "3-1")]
    public void Authored_counts_are_brought_within_bounds(int dropMin, int dropMax, string drops)
    {
        // A maximum of 9 drops comes down to 3, the number of loots, and a minimum of 0 goes up to
        // 1. In a loot's count, 0 to 0 becomes 1 to 1, 4 to 2 becomes 4 to 4, and 3 to 5 is left
        // alone.
        var box = Box(dropMin, dropMax, Loot("A", min: 0, max: 0), Loot("B", min: 4, max: 2), Loot("C", min: 3, max: 5, weight: 1));

        Assert.Equal(drops, $"{box.DropCount.Min}-{box.DropCount.Max}");
        Assert.Equal([new(1, 1), new(4, 4), new(3, 5)], box.Loots.Select(loot => loot.Count));
    }

    [Fact]
    public void More_drops_than_weightless_loots_need_a_loot_of_weight()
    {
        // One weightless loot covers the first drop, and the second finds nothing to draw from.
        // Loots of weight 0 would still be candidates, since weightless is a separate flag.
        var box = Box(2, 2, Loot("A"));

        Assert.Throws<ArgumentOutOfRangeException>(() => box.Open());
    }

    /// <summary>
    /// Leaving out the weight makes the loot weightless, so it drops without a draw. A weight of 0
    /// is different: the loot takes part in the draw.
    /// </summary>
    private static string Loot(string type, int min = 1, int max = 1, int? weight = null) => $$"""
        { "LootType": "LootBoxes/LootTypes/{{type}}", "Count": { "Min": {{min}}, "Max": {{max}} },
          "Magnifier": "LootBoxes/Magnifiers/Level", "Weightless": {{(weight == null ? "true" : "false")}},
          "Weight": {{weight ?? 0}} }
        """;

    private static string Names(IEnumerable<LootResult> results) => string.Join(' ', results.Select(result => result.LootType.Name));

    /// <summary>
    /// Writes over the file added by the constructor, and so counts only if called before Box loads
    /// the chest.
    /// </summary>
    private void Magnify(int value) =>
        engine.Platform.Content.Add("LootBoxes/Magnifiers/Level.json", $$"""{ "type": "Fixed", "Level": {{value}} }""");

    /// <summary>
    /// The order matters: the chest's file must be written before it is loaded, and the services
    /// started first, because its loot types want the ledger injected.
    /// </summary>
    private Chest Box(int dropMin, int dropMax, params string[] loots)
    {
        engine.Platform.Content.Add("LootBoxes/Types/Chest.json", $$"""
            { "type": "Chest", "View": "Views/Chest", "DropCount": { "Min": {{dropMin}}, "Max": {{dropMax}} },
              "Loots": [{{string.Join(',', loots)}}] }
            """);
        Start();
        return ResourceFolders.Load<Chest>("LootBoxes/Types/Chest");
    }

    private Container Start() => engine.StartServices(container =>
    {
        container.BindObject(ledger);
        container.Install(container.Create<LootBoxInstaller>());
    });

    private sealed class Chest : Moxtel.LootBox.LootBox;

    private sealed class Named : LootType
    {
        /// <summary>
        /// Bound as an object in Start, so this is the very list that the test reads.
        /// </summary>
        [Inject] private List<string> Ledger { get; set; } = null!;

        public override void Apply(int count) => Ledger.Add($"{Name} {count}");
    }

    private sealed class Fixed : Magnifier
    {
        public int Level { get; init; }

        public override int Value() => Level;
    }

    /// <summary>
    /// Calls back at once, so opening and hiding wait for no animation.
    /// </summary>
    private sealed class StillView : LootBoxView
    {
        public override void Open(Action onComplete) => onComplete();

        public override void Hide(Action onComplete) => onComplete();
    }
}
