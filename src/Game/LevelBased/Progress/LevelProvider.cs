/*
 * Tracks the player's place in the level order and the numbers completed, and saves both. Two
 * values are kept apart: the stored number, which moves change and the save holds, and the built
 * level, which readers see. Deserialize builds the first level, and PrepareLevel later brings the
 * built level up to the stored number.
 */
using Moxtel.Saves;

namespace Moxtel.Bastivo.LevelBased;

[SaveComponent("LevelSave")]
public sealed class LevelSave : ISaveComponent
{
    public int Level { get; set; }
    public List<int> CompletedLevels { get; set; } = [];
}

/// <inheritdoc cref="ILevelProvider"/>
public sealed class LevelProvider : SaveableComponent<LevelSave>, ILevelProvider
{
    private List<int> completed = [];
    private int storedLevelNumber;

    public event Action? UpdatedEvent;
    public event Action? ResetedEvent;
    public event Action<bool>? FirstCompletionEvent;

    public Level CurrentLevel { get; private set; } = null!;
    /// <summary>
    /// Falls back to the stored number only while no level has been built.
    /// </summary>
    public int CurrentLevelNumber => CurrentLevel?.LevelNumber ?? storedLevelNumber;
    public IReadOnlyList<int> CompletedLevelNumbers => completed;

    /// <summary>
    /// Past its end a finite order repeats the last main level. With 2 tutorial and 5 main levels,
    /// number 8 gives the config of 7, so 7 is the last, while 6 is not.
    /// </summary>
    public bool CurrentLevelIsLast =>
        LevelsOrder.Finite && LevelBuilder.BuildLevel(CurrentLevelNumber + 1).LevelConfig == CurrentLevel.LevelConfig;

    [Inject] private ILevelBuilder LevelBuilder { get; set; } = null!;
    [Inject] private LevelsOrder LevelsOrder { get; set; } = null!;

    public void MoveTo(int levelNumber)
    {
        storedLevelNumber = levelNumber;
        ScheduleSave();
        UpdatedEvent?.Invoke();
    }

    /// <summary>
    /// Counts from the built level, so a second call before PrepareLevel stores the same number
    /// again.
    /// </summary>
    public void MoveToNext()
    {
        if (!CurrentLevelIsLast)
            MoveTo(CurrentLevelNumber + 1);
    }

    public void MoveToPrevious() => MoveTo(Math.Max(CurrentLevelNumber - 1, 1));

    public void PrepareLevel()
    {
        // Where the order draws at random, each build draws anew, even for an unchanged number.
        CurrentLevel = LevelBuilder.BuildLevel(storedLevelNumber);
        UpdatedEvent?.Invoke();
    }

    public void RecordCurrentCompleting()
    {
        var isFirst = Record(CurrentLevelNumber);
        // Raised after the number is recorded, so listeners already find it in
        // CompletedLevelNumbers.
        FirstCompletionEvent?.Invoke(isFirst);
        if (isFirst)
            ScheduleSave();
    }

    public void RecordAllBeforeCurrentCompleting()
    {
        for (var number = CurrentLevelNumber - 1; number >= 1; number--)
            Record(number);

        ScheduleSave();
    }

    public void Reset()
    {
        // Cleared before MoveTo schedules the save, so that no save from here on holds the old
        // completions.
        completed.Clear();
        MoveTo(1);
        PrepareLevel();
        ResetedEvent?.Invoke();
    }

    public override LevelSave Serialize() => new() { Level = storedLevelNumber, CompletedLevels = [.. completed] };

    public override void Deserialize(LevelSave save, DateTime lastSaveTime)
    {
        // A number below 1 has no level, and would break every start from then on.
        storedLevelNumber = Math.Max(save.Level, 1);
        completed = save.CompletedLevels ?? [];
        CurrentLevel = LevelBuilder.BuildLevel(storedLevelNumber);
    }

    protected override LevelSave PrepareInitialSave() => new() { Level = 1 };

    private bool Record(int levelNumber)
    {
        if (completed.Contains(levelNumber))
            return false;

        completed.Add(levelNumber);
        return true;
    }
}
