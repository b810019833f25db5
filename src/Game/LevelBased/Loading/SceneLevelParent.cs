/*
 * Feeds level requests through a stack that one running loop empties, so that loads follow one
 * another. SetLevel pushes a request and returns the task that all waiting callers share.
 * LoadNewest takes the top request, and Load unloads the old scene before it adds the new one.
 */
namespace Moxtel.Bastivo.LevelBased;

/// <summary>Swaps levels that are scenes, over several frames.</summary>
public sealed class SceneLevelParent : LevelInstanceParent<SceneLevelConfig>
{
    private readonly Stack<SceneLevelConfig?> requests = [];
    private Task loading = Task.CompletedTask;
    private Scene? sceneInstance;

    public override async Task TryCleanUp()
    {
        if (sceneInstance is not { IsLoaded: true })
            return;

        await Scenes.Unload(sceneInstance);
        Scenes.Active = SceneObject.Scene!;
    }

    // One load runs at a time, and every caller waits until the newest request has been served.
    protected override Task SetLevel(SceneLevelConfig? config)
    {
        requests.Push(config);
        return loading.IsCompleted ? loading = LoadNewest() : loading;
    }

    private async Task LoadNewest()
    {
        while (requests.TryPop(out var config))
        {
            // Drops the older requests: if B and C arrive while A loads, C is popped next and B is
            // not loaded.
            requests.Clear();
            try
            {
                await Load(config);
            }
            catch (Exception error) when (requests.Count > 0)
            {
                // With no newer request waiting, the filter lets the error through to the callers
                // that await the shared task.
                Logger.Warning($"A level that is no longer wanted failed to load: {error.Message}");
            }
        }
    }

    private async Task Load(SceneLevelConfig? config)
    {
        await TryCleanUp();
        sceneInstance = await Scenes.LoadAdditive(Required(config).LevelId);
        await ResourceFolders.UnloadUnused();
        Scenes.Active = sceneInstance;
        Level = Scenes.FindFirst<LevelArea>();
    }
}
