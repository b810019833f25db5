namespace Moxtel.Bastivo.LevelBased;

/// <summary>
/// The player's way through the levels. A move changes only the stored number; readers go on seeing the built level
/// until the next <see cref="PrepareLevel"/>.
/// </summary>
public interface ILevelProvider
{
    event Action? UpdatedEvent;
    event Action? ResetedEvent;

    /// <summary>Raised for every completion: true if it is that level's first.</summary>
    event Action<bool>? FirstCompletionEvent;

    int CurrentLevelNumber { get; }

    /// <summary>There from the moment the save is applied.</summary>
    Level CurrentLevel { get; }

    IReadOnlyList<int> CompletedLevelNumbers { get; }
    bool CurrentLevelIsLast { get; }

    void MoveToNext();

    void MoveTo(int levelNumber);

    void MoveToPrevious();

    void PrepareLevel();

    void RecordCurrentCompleting();

    void RecordAllBeforeCurrentCompleting();

    /// <summary>Back to level 1, with nothing completed.</summary>
    void Reset();
}
