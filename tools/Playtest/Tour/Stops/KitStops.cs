namespace Moxtel.Bastivo.Playtest;

/// <summary>The interface kit, in a scene of the tool's own.</summary>
internal static class KitStops
{
    public static IEnumerable<TourStop> All =>
        [Stop("kit-buttons", KitSamples.Buttons), Stop("kit-parts", KitSamples.Parts), Stop("kit-dialog", KitSamples.Dialog)];

    private static TourStop Stop(string name, Func<SceneObject> screen) =>
        new(name, visit => visit.Run(0.5f)) { Scene = new SceneTemplate(() => [screen()]) };
}
