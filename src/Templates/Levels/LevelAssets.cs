namespace Moxtel.Bastivo.Templates;

/// <summary>Every layout under "Levels/Layouts/" gives a level template of the same name under "LevelAreas/".</summary>
public static class LevelAssets
{
    private const string Areas = "LevelAreas";

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(
            typeof(LevelsOrder), typeof(LevelDelays), typeof(LevelEndedSkipConfig),
            typeof(TemplateLevelConfig), typeof(SceneLevelConfig));
        assets.AddValueKind((LandscapeName name) => LandscapeOf(name));
        assets.AddValueKind((Vector2[] places) => new Spline(places.Select(LevelLayout.OnGround)));
        assets.AddValueKind((int[] layers) => LayerSet.Of(layers));
        assets.AddFamily(Areas, path => AreaOf(path[(Areas.Length + 1)..]));
    }

    // The layout is read only when the level is loaded, so that start-up does not pay for all of them.
    private static Template<LevelArea> AreaOf(string name) =>
        new(name, () => LevelTemplate.Build(ResourceFolders.Load<LevelLayout>($"Levels/Layouts/{name}")));

    private static Landscape LandscapeOf(LandscapeName name) => name switch
    {
        LandscapeName.Meadow => Landscape.Meadow,
        LandscapeName.Sand => Landscape.Sand,
        _ => Landscape.Snow,
    };

    private enum LandscapeName
    {
        Meadow,
        Sand,
        Snow,
    }
}
