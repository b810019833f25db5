namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Waits for the running level to end, however it ends. An end before the wait began is not seen.</summary>
public sealed class LevelEndingNode : AMonoTutorialNode
{
    private bool levelFailedDirty;

    protected override IEnumerator<Wait> Routine()
    {
        Signals.Subscribe<ILevelEnding>(OnLevelEnding);
        try
        {
            yield return Wait.Until(() => levelFailedDirty);
        }
        finally
        {
            Signals.Unsubscribe<ILevelEnding>(OnLevelEnding);
        }
    }

    private void OnLevelEnding() => levelFailedDirty = true;
}
