namespace Moxtel.Tools.Pool;

/// <summary>What a pooled object is given each time it is handed out.</summary>
public interface IReinitializingInfo;

/// <summary>Marks a type that serves as a pool's id.</summary>
public interface IPoolableId;

public interface IReinitializable
{
    void Reinitialize();
}
