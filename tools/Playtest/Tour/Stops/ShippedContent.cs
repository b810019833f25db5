using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.Templates.Models;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// What the stops are made from, as the game reads the content, so that a level or an enemy added there gets its stops.
/// It is read once, before any stop plays, by a game of its own.
/// </summary>
/// <param name="LevelCount">The levels of the order, every kind included.</param>
/// <param name="BuiltLevels">The levels built from a layout, in the order played.</param>
/// <param name="Enemies">Every kind of enemy, in the order of the enemies' settings.</param>
internal sealed record ShippedContent(
    int LevelCount, IReadOnlyList<ShippedContent.Level> BuiltLevels, IReadOnlyList<EnemyType> Enemies)
{
    private static readonly Lazy<ShippedContent> Shipped = new(Read);

    public static ShippedContent Now => Shipped.Value;

    private static ShippedContent Read()
    {
        using var game = GameDriver.Open();
        var order = game.Get<LevelsOrder>();
        var levels = order.TutorialLevels.Concat(order.MainLevels).ToList();
        return new ShippedContent(
            levels.Count,
            [
                .. levels.OfType<TemplateLevelConfig>().Select(level => new Level(
                    ResourceFolders.Load<LevelLayout>($"Levels/Layouts/{level.LevelArea.Name}").Landscape,
                    [.. level.WavesSetups.SelectMany(setup => setup.Waves).Select(wave => wave.EnemyType)])),
            ],
            [.. game.Get<EnemiesSettings>().EnemiesCollection.Enemies.Select(kind => kind.Type)]);
    }

    /// <summary>A level's landscape, and the kinds of enemy that its waves send.</summary>
    public sealed record Level(Landscape Land, IReadOnlyList<EnemyType> Sends);
}
