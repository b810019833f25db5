namespace Moxtel.Bastivo.Playtest;

/// <summary>The scenery and the interface kit, in a scene of the tool's own.</summary>
internal static class SampleStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("sample-battle", visit => visit.Measure()) { Scene = SampleScene.Battle },
        new("sample-home", visit => visit.Run(0.5f)) { Scene = SampleScene.Home(KitSamples.Buttons) },
        new("kit-parts", visit => visit.Measure()) { Scene = new SceneTemplate(() => [KitSamples.Parts()]) },
        new("kit-dialog", visit => visit.Run(0.5f)) { Scene = SampleScene.Home(KitSamples.Dialog) },
    ];
}
