using Moxtel.Core;
using Moxtel.Utils;

namespace Moxtel.AppFlow;

/// <summary>Replaces every scene but the first by another, and makes that the active one.</summary>
public abstract class SwitchSceneCommand : LockableCommand
{
    protected abstract string Scene { get; }

    /// <summary>Whether the chain waits until the switch is done.</summary>
    protected virtual bool BlockExecution => true;

    [Inject] private IRoutineRunner RoutineRunner { get; set; } = null!;

    protected override void Execute()
    {
        RoutineRunner.StartRoutine(Load());
        if (BlockExecution)
            Lock();
    }

    private IEnumerator<Wait> Load()
    {
        foreach (var loaded in Scenes.Loaded.Where(scene => scene.Name != SceneNames.Loader).ToArray())
            yield return Wait.For(Scenes.Unload(loaded));

        yield return Wait.For(Scenes.LoadAdditive(Scene));
        Scenes.Active = Scenes.Find(Scene)!;
        Unlock();
    }
}

public sealed class SwitchToGameCommand : SwitchSceneCommand
{
    protected override string Scene => SceneNames.Game;
}
