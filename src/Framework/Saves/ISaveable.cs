namespace Moxtel.Saves;

/// <summary>A service that holds some of the player's progress.</summary>
public interface ISaveable
{
    /// <summary>Takes on the state of a new game.</summary>
    void PrepareInitial();

    /// <summary>Every service has its part of a loaded save. A new game gets no such call.</summary>
    void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow);
}

/// <summary>Turns a service's state into a record and back.</summary>
public interface ISaveable<T> where T : ISaveComponent
{
    /// <summary>A new record that shares nothing changeable with the service: it is read later, on another thread.</summary>
    T Serialize();

    /// <summary>If it fails on a stored record it is called again with a new game's, and no half of the first may stay.</summary>
    void Deserialize(T save, DateTime lastSaveTime);
}
