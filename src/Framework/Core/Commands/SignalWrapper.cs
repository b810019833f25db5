namespace Moxtel.Core;

/// <summary>A step that fires a new <typeparamref name="T"/>, with its markers.</summary>
public sealed class SignalWrapper<T> : LockableCommand where T : class, new()
{
    [Inject] private SignalBus Signals { get; set; } = null!;

    protected override void Execute() => Signals.FireWithMarkers<T>();
}
