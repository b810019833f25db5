using Moxtel.Tools.WeightMap;

namespace Moxtel.LootBox;

/// <summary>
/// A box of loots, as authored. Every weightless loot drops; the drops beyond those are drawn by weight, and one loot
/// may be drawn more than once. Opening only rolls: nothing is given until the results are claimed.
/// </summary>
public abstract class LootBox : Asset
{
    private readonly List<Loot> loots = [];
    private IntRange dropCount = new(1, 1);

    [Inject] public SignalBus Signals { get; private set; } = null!;

    public IReadOnlyList<Loot> Loots
    {
        get => loots;
        init => loots = [.. value];
    }

    /// <summary>How many drops there are, the weightless ones included.</summary>
    public IntRange DropCount
    {
        get => dropCount;
        init => dropCount = value;
    }

    /// <summary>The box itself, as the game shows it while it opens.</summary>
    public required Template<LootBoxView> View { get; init; }

    /// <summary>A new roll, in drop order: the weightless loots first.</summary>
    public List<LootResult> Open() => [.. Roll().Select(loot => loot.Calculate())];

    /// <summary>Gives every result, in order. The same results claimed twice give twice.</summary>
    public void Claim(IEnumerable<LootResult> results)
    {
        foreach (var result in results)
            result.Apply();
    }

    public List<LootResult> OpenAndClaim()
    {
        var results = Open();
        Claim(results);
        return results;
    }

    // Commands for authors, who try a box out with them. The game gives no box itself.
    public void ReceiveForFree() => Signals.Fire(new ReceiveLootBox(this, forRewarded: false));

    public void ReceiveForAd() => Signals.Fire(new ReceiveLootBox(this, forRewarded: true));

    /// <summary>For authors: one line for each result.</summary>
    public void Log(IEnumerable<LootResult> results)
    {
        foreach (var result in results)
            Logger.Info($"{result.Count} {result.LootType.Name}");
    }

    // Authored figures are brought within bounds here, once, so that no roll has to check them.
    protected override void OnAuthored()
    {
        ValidateLoots();
        ValidateDropCount();
    }

    private List<Loot> Roll()
    {
        List<Loot> dropped = [.. loots.Where(loot => loot.Weightless)];
        for (var left = dropCount.Draw() - dropped.Count; left > 0; left--)
            dropped.Add(GetRandomItem());

        return dropped;
    }

    /// <summary>A box whose drops outnumber its weightless loots needs a loot of weight, or this is out of range.</summary>
    private Loot GetRandomItem() => WeightedChoice.PickOne([.. loots.Where(loot => !loot.Weightless)]);

    private void ValidateLoots()
    {
        for (var i = 0; i < loots.Count; i++)
        {
            var min = Math.Max(loots[i].Count.Min, 1);
            loots[i] = loots[i] with { Count = new IntRange(min, Math.Max(loots[i].Count.Max, min)) };
        }
    }

    private void ValidateDropCount()
    {
        var (min, max) = dropCount;
        var weightless = loots.Count(loot => loot.Weightless);
        if (min < 1)
            min = 1;
        else if (min < weightless)
            min = weightless;

        if (max > loots.Count)
            max = loots.Count;
        else if (max < 1)
            max = 1;

        dropCount = new IntRange(min, max);
    }
}
