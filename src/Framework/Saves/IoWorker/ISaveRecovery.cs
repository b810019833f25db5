using Moxtel.Saves.General;

namespace Moxtel.Saves.IoWorker;

/// <summary>Finds the best save at start-up, and sees to it that one which failed is never overwritten.</summary>
public interface ISaveRecovery
{
    /// <summary>
    /// Offers the save, then the temporary file, then the backup, until one parses. Those that do not are kept aside.
    /// </summary>
    Task<SaveParsingResult> LoadBest(Func<ISaveIoReader, Task<SaveParsingResult>> parse);

    /// <summary>Keeps a copy of the loaded save, for when it could not be applied in full.</summary>
    void KeepLoadedSave();
}
