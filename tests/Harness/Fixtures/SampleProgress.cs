using Moxtel.Bastivo.Wallet;
using Moxtel.Holdrum;
using Moxtel.Holdrum.Items;
using Moxtel.Wallet;

namespace Moxtel.Harness;

/// <summary>Progress in numbered steps. Each step changes two save records, so half of a save shows as a mismatch.</summary>
public static class SampleProgress
{
    /// <summary>An empty purse, acorns to collect, and a ring with two places to wear it.</summary>
    public static void Content(WindowlessPlatform platform) => platform.Content
        .Add("Configs/WalletConfig.json", """{ "type": "WalletConfig" }""")
        .Add("Settings/Holdrum/SlotsSetup.json", """{ "SlotTypes": ["Sample/Finger", "Sample/Toe"] }""")
        .Add("Sample/Finger.json", """{ "ID": "finger" }""")
        .Add("Sample/Toe.json", """{ "ID": "toe" }""")
        .Add("Sample/Ring.json", """
            { "type": "ItemAsset", "ID": "ring", "Components": [{ "type": "EquippableComponent", "SlotType": "./Finger" }] }
            """)
        .Add("Sample/Acorn.json", """
            {
              "type": "ItemAsset", "ID": "acorn", "Stackable": true,
              "Components": [{ "type": "GradeComponent" }, { "type": "LevelComponent" }]
            }
            """);

    /// <summary>Wins a coin and an acorn, which asks for a save.</summary>
    public static void TakeStep(this GameDriver game)
    {
        game.Get<IWallet>().Add(1.Of<Gold>());
        game.Get<IHoldrum>().Inventory.Add(game.Get<ItemFactory>().Create("acorn")!, 1);
    }

    /// <summary>Fails if the wallet and the inventory are of different steps.</summary>
    public static int StepsTaken(this GameDriver game)
    {
        var gold = game.Get<IWallet>().GetBalanceOf<Gold>();
        var acorns = game.Get<IHoldrum>().Inventory.List.Where(entry => entry.Item.Stackable).Sum(entry => entry.Quantity);
        return gold == acorns ? acorns : throw new InvalidDataException($"Half a save: {gold} gold, but {acorns} acorns.");
    }
}
