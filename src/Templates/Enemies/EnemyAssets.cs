/*
 * Fills the asset catalog with a builder for each kind of enemy, and with those for damage
 * numbers, coins and gems. Building an enemy joins its figure, which is shared by its kind, with
 * its remains, which are looked up by name in the loaded settings. The name given to Add must
 * therefore match a key of ByTemplate as well as the path that the settings use.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The templates under "Enemies/", which the enemies' settings name, and those of what enemies show and drop.</summary>
internal static class EnemyAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        Add("Peasant", MeadowFigures.Peasant);
        Add("Farmer", MeadowFigures.Farmer);
        Add("Runner", MeadowFigures.Runner);
        Add("Brute", MeadowFigures.Brute);
        Add("Knight", MeadowFigures.Knight);
        Add("King", MeadowFigures.King);
        Add("Legionary", LegionFigures.Legionary);
        Add("Scout", LegionFigures.Scout);
        Add("ShieldBearer", LegionFigures.ShieldBearer);
        Add("Horse", LegionFigures.Horse);
        Add("Centurion", LegionFigures.Centurion);
        Add("Raider", NorthernFigures.Raider);
        Add("Berserker", NorthernFigures.Berserker);
        Add("Heavy", NorthernFigures.Heavy);
        Add("Jarl", NorthernFigures.Jarl);
        Add("Giant", NorthernFigures.Giant);
        assets.AddTemplate(EnemyEffects.DamageNumberPath, EnemyEffects.DamageNumber);
        assets.AddTemplate(LootTemplates.CoinPath, LootTemplates.Coin);
        assets.AddTemplate(LootTemplates.GemPath, LootTemplates.Gem);

        // A kind is modelled once, when the first of it appears.
        void Add(string name, Func<Figure> model)
        {
            // Lazy also keeps a failure: if the model throws, later enemies of the kind meet the
            // same exception.
            var figure = new Lazy<Figure>(model);
            // The remains are looked up at each build, so a missing entry shows when such an enemy
            // is first built, not at registration.
            assets.AddTemplate($"Enemies/{name}", () => EnemyTemplate.Build(name, figure.Value, RemainsOf(name)));
        }
    }

    private static Remains RemainsOf(string name) =>
        ResourceFolders.Load<EnemyRemains>(EnemyRemains.Path).ByTemplate.TryGetValue(name, out var remains) ? remains
        : throw new ContentException(
            $"{EnemyRemains.Path}.json", "ByTemplate", $"there is no entry for \"{name}\", the enemy of the template Enemies/{name}.");
}
