namespace Moxtel.DebugPanel;

/// <summary>A view that shows the value of an option.</summary>
public abstract class DebugViewParameter<TValue> : Component
{
    public abstract void ApplyValue(TValue value);
}

/// <summary>Such a view, which registers with its controller when it starts.</summary>
public abstract class DebugViewParameter<T, TValue> : DebugViewParameter<TValue> where T : DebugViewParameter<T, TValue>
{
    [Inject] private DebugViewParameterController<T, TValue> ParameterController { get; set; } = null!;

    protected override void OnStarted() => ParameterController.SetInstance((T)this);
}

/// <summary>Brings a value and a view together, whichever of them comes first.</summary>
public class DebugViewParameterController<TInstance, TValue> where TInstance : DebugViewParameter<TValue>
{
    private TInstance? instance;
    private TValue value = default!;

    public void SetInstance(TInstance view)
    {
        instance = view;
        Synchronise();
    }

    public void SetValue(TValue newValue)
    {
        value = newValue;
        Synchronise();
    }

    private void Synchronise()
    {
        if (instance is { IsAlive: true })
            instance.ApplyValue(value);
    }
}
