using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.UI.Enemies;
using Moxtel.Bastivo.UI.Health;

namespace Moxtel.Bastivo.Templates;

/// <summary>The bars and counters that stand in a level.</summary>
internal static class WorldWidgets
{
    // At the game camera's distance, this makes a unit of a world canvas about as large as one of the screen's.
    private const float WorldUnitsPerPixel = 0.007f;

    /// <param name="size">The enemy's size: a boss gets a longer bar.</param>
    public static SceneObject EnemyBar(Health health, float size)
    {
        var fill = Kit.Pill(0).Named("Fill").Tinted(Palette.Red).Pinned(Anchor.Left).Stretched(5);
        return Billboard("HealthBar", Kit.Pill(0).Tinted(Palette.Ink).Stretched(), fill).Sized(60 + 40 * size, 26)
            .With(new HealthBar(health, fill.Transform));
    }

    public static SceneObject CastleBar(Health health)
    {
        var bar = Kit.Bar(Palette.Green, out var fill, width: 380, height: 68);
        fill.Pinned(Anchor.Left).Stretched(8);
        var figure = Kit.Value("", TextStyles.Small).Stretched();
        bar.WithChildren(figure, Kit.Icon("Heart", 110).Pinned(Anchor.Left, x: -70));
        return Billboard("HealthBar", bar).With(
            new HealthBar(health, fill.Transform, figure, showWhenFull: true, punchEnabled: true, bar.Transform));
    }

    public static SceneObject WaveCounter(EnemySpawner spawner)
    {
        var count = Kit.Value("", TextStyles.Small);
        return Billboard("WaveCounter", Kit.Badge(count)).With(new SpawnerView(count, spawner), new HideOnLevelEnding());
    }

    private static SceneObject Billboard(string name, params ISceneNode[] widgets) => SceneObject.Widget(name)
        .With(new Canvas(CanvasKind.World, SortingOrders.World) { ReceivesPointer = false }, new FacesCamera())
        .Scaled(WorldUnitsPerPixel)
        .WithChildren(widgets);
}
