using Moxtel.Bastivo.Templates;

namespace Moxtel.Harness;

/// <summary>The whole game with its shipped content, without a window.</summary>
public sealed partial class GameDriver : EngineDriver
{
    private readonly AssetCatalog assets;

    private GameDriver(AssetCatalog assets, WindowlessPlatform platform) : base(assets, platform) => this.assets = assets;

    /// <summary>The game's templates, to which a test may add its own.</summary>
    public AssetCatalog Assets => assets;

    /// <summary>Starts the game and runs it until the splash is gone. No tutorial gets in the way.</summary>
    /// <param name="fixtures">Change the machine or its content first.</param>
    public static GameDriver Start(params ReadOnlySpan<Action<WindowlessPlatform>> fixtures) =>
        Launch(fixtures, toEndOfStartUp: true, withTutorials: false);

    /// <summary>Starts the game as it ships, with its tutorials.</summary>
    public static GameDriver StartWithTutorials(params ReadOnlySpan<Action<WindowlessPlatform>> fixtures) =>
        Launch(fixtures, toEndOfStartUp: true, withTutorials: true);

    /// <summary>Opens the first scene, but runs no frame.</summary>
    public static GameDriver Open(params ReadOnlySpan<Action<WindowlessPlatform>> fixtures) =>
        Launch(fixtures, toEndOfStartUp: false, withTutorials: false);

    /// <summary>Quits as a player would, and starts again on the same machine.</summary>
    public void Restart(Action<WindowlessPlatform>? meanwhile = null)
    {
        Reopen(meanwhile);
        FinishStartUp();
    }

    /// <summary>Quits, and opens the first scene again on the same machine, but runs no frame.</summary>
    public void Reopen(Action<WindowlessPlatform>? meanwhile = null)
    {
        Application.Dispose();
        meanwhile?.Invoke(Platform);
        Application = new Application(Platform, assets);
        Scenes.Open(GameAssets.FirstScene);
    }

    private static GameDriver Launch(ReadOnlySpan<Action<WindowlessPlatform>> fixtures, bool toEndOfStartUp, bool withTutorials)
    {
        var platform = new WindowlessPlatform { Content = MemoryContent.OverShipped() };
        foreach (var fixture in fixtures)
            fixture(platform);

        var game = new GameDriver(GameAssets.Create(withTutorials), platform);
        try
        {
            Scenes.Open(GameAssets.FirstScene);
            if (toEndOfStartUp)
                game.FinishStartUp();

            return game;
        }
        catch
        {
            // Or every later test would fail too, on finding this application still running.
            game.Application.Dispose();
            throw;
        }
    }
}
