using System.Globalization;
using Moxtel.Saves.General;

namespace Moxtel.Saves.IoWorker;

// What a start does about a save that is missing, unreadable or cannot be applied.
public sealed partial class LocalSaveWorker : ISaveRecovery
{
    public const string KeptPrefix = FileName + ".corrupt-";

    // File work that must be done, in this order, before anything is written. What fails is tried again at each save.
    private readonly Queue<Action> repairs = new();
    private string? loadedName;

    public async Task<SaveParsingResult> LoadBest(Func<ISaveIoReader, Task<SaveParsingResult>> parse)
    {
        var best = SaveParsingResult.Empty;
        foreach (var name in (string[])[FileName, TemporaryName, BackupName])
        {
            var result = await parse(name == FileName ? this : new SpareFile(this, name));
            if (result.HasErrors)
            {
                best = result;
                repairs.Enqueue(() => MoveAside(name));
            }
            else if (!result.IsEmpty)
            {
                best = result;
                Adopt(name);
                break;
            }
        }

        TryRepair();
        return best;
    }

    public void KeepLoadedSave()
    {
        if (loadedName is not { } name)
            return;

        // A copy, not a move: until the next save the file is still the best source of the records that did apply.
        string? keptName = null;
        loadedName = null;
        repairs.Enqueue(() =>
        {
            WriteToDisk(keptName ??= FreeKeptName(), files.Read(name));
            Logger.Warning($"{name} could not be applied in full; a copy is kept as {keptName}");
        });
        TryRepair();
    }

    private void Adopt(string name)
    {
        loadedName = name;
        if (name != FileName)
            Logger.Warning($"{FileName} is missing or unreadable; loaded {name} instead");
        if (name != TemporaryName)
            return;

        // The next save begins by emptying the temporary file, so its interrupted commit is finished first.
        loadedName = FileName;
        repairs.Enqueue(() =>
        {
            files.Sync(TemporaryName);
            files.Move(TemporaryName, FileName);
        });
    }

    private void MoveAside(string name)
    {
        if (!files.Exists(name))
            return;

        var keptName = FreeKeptName();
        files.Move(name, keptName);
        Logger.Warning($"{name} could not be read; it is kept as {keptName}");
    }

    private string FreeKeptName()
    {
        var stamped = KeptPrefix + Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = stamped;
        for (var number = 2; files.Exists(name); number++)
            name = $"{stamped}-{number}";
        return name;
    }

    private bool TryRepair()
    {
        while (repairs.TryPeek(out var repair) && Try(repair))
            repairs.Dequeue();
        return repairs.Count == 0;
    }

    private sealed class SpareFile(LocalSaveWorker worker, string name) : ISaveIoReader
    {
        public Task<byte[]?> Read(string? key) => worker.ReadFile(name);

        public override string ToString() => $"{worker} ({name})";
    }
}
