namespace Moxtel.Tools.Pool;

/// <summary>A component that is reused from a pool and set up afresh each time it is handed out.</summary>
public abstract class CustomPoolable<TInfo> : Component where TInfo : IReinitializingInfo
{
    /// <summary>Runs on every spawn, once the object is active.</summary>
    public abstract void Reinitialize(TInfo info);
}
