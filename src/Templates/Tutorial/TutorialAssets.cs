namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>The tutorials' pointers and windows, and the tutorials themselves unless they are left out.</summary>
public static class TutorialAssets
{
    public static void AddTo(AssetCatalog assets, bool withTutorials)
    {
        PointerTemplates.AddTo(assets);
        TutorialWindows.AddTo(assets);
        if (withTutorials)
            assets.Add(Tutorials.Path, new Tutorials());
    }
}
