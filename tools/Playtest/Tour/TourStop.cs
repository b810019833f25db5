using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// One sight of the tour. The game starts afresh, <paramref name="Play"/> leads it to the sight, and the picture is
/// written under the stop's name.
/// </summary>
internal sealed record TourStop(string Name, Action<Visit> Play)
{
    /// <summary>A scene to open in place of the game's first.</summary>
    public SceneTemplate? Scene { get; init; }

    /// <summary>The game's, without the tutorials that would stand in the way of most stops.</summary>
    public Func<AssetCatalog> Assets { get; init; } = () => GameAssets.Create(withTutorials: false);
}
