using Moxtel.Saves.Scheduler;

namespace Moxtel.Holdrum.Items.Components;

/// <summary>An item component whose state is saved with its item as a <typeparamref name="T"/>.</summary>
public abstract class AItemComponentSerializable<T> : AItemComponent where T : class, IItemComponentData, new()
{
    /// <summary>The record that was last restored, if any.</summary>
    public T? SaveData { get; private set; }

    /// <summary>To be asked for a save after every change of state.</summary>
    [Inject] protected ISaveScheduler SaveScheduler { get; set; } = null!;

    public T GetSaveData()
    {
        var data = new T();
        OnSerialize(data);
        return data;
    }

    public void SetSaveData(T data)
    {
        SaveData = data;
        OnDeserialize(data);
    }

    protected virtual void OnSerialize(T data)
    {
    }

    protected virtual void OnDeserialize(T data)
    {
    }
}
