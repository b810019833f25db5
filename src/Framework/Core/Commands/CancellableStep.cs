namespace Moxtel.Core;

/// <summary>What both kinds of step share: the means to end their chain.</summary>
public abstract class CancellableStep
{
    public bool IsCanceled { get; private set; }
    public bool ShowCancelLog { get; private set; }

    protected void Cancel(bool showCancelLog)
    {
        ShowCancelLog = showCancelLog;
        IsCanceled = true;
    }
}
