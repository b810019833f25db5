namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>The tutorials' pointers and windows.</summary>
public static class TutorialAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        PointerTemplates.AddTo(assets);
        TutorialWindows.AddTo(assets);
    }
}
