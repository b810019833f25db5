namespace Moxtel.Saves;

/// <summary>The persistent services in the order they registered, which is the order of their records in the file.</summary>
public interface ISaveableRegistry
{
    IReadOnlyList<ISaveable> Saveables { get; }

    void Register(ISaveable saveable);
}

public sealed class SaveableRegistry : ISaveableRegistry
{
    private readonly List<ISaveable> saveables = [];

    public IReadOnlyList<ISaveable> Saveables => saveables;

    public void Register(ISaveable saveable) => saveables.Add(saveable);
}
