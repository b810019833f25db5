namespace Moxtel.Bastivo.Settings;

/// <summary>How many gems a level's enemies carry.</summary>
public sealed class GemsSettings : Asset
{
    private readonly List<Action?> validationCallbacks = [];

    public float GemsPerItem { get; init; } = 10;

    /// <summary>One gem drop for every so many seconds of a level's waves.</summary>
    public float OneItemPerSeconds { get; init; } = 30;

    /// <summary>Has figures that depend on these recomputed by <see cref="Validate"/>.</summary>
    public void AddValidationCallback(Action? callback)
    {
        if (!validationCallbacks.Contains(callback))
            validationCallbacks.Add(callback);
    }

    /// <summary>For an author, after changing the figures. A played game never calls it.</summary>
    public void Validate()
    {
        foreach (var callback in validationCallbacks)
            callback?.Invoke();
    }
}
