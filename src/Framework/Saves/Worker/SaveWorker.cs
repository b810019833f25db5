using Moxtel.Saves.Data;
using Moxtel.Saves.General.Model;
using Moxtel.Saves.IoWorker;
using Moxtel.Saves.Packer;
using Moxtel.Saves.Parser;

namespace Moxtel.Saves.Worker;

/// <summary>Takes a snapshot to the disk.</summary>
public interface ISaveWorker
{
    /// <summary>The file is replaced in a later frame; while the game is paused or quitting, within the call.</summary>
    void Write(SaveData saveData);
}

/// <summary>Packs snapshots off the main thread and writes them on it, never an older one over a newer.</summary>
public sealed class SaveWorker : ISaveWorker
{
    private static readonly Lock LockingObject = new();

    private readonly Application application = Application.Current;
    private Snapshot? newest;
    private long writtenNumber;

    // A paused game may never see the frame in which a packing would end. It lives as long as the application.
    public SaveWorker()
    {
        application.Quitting += FinishNewest;
        application.PauseChanged += paused =>
        {
            if (paused)
                FinishNewest();
        };
    }

    [Inject] private ISaveIoWorker SaveIoWorker { get; set; } = null!;
    [Inject] private ISaveParser SaveParser { get; set; } = null!;
    [Inject] private ISavePacker SavePacker { get; set; } = null!;

    public void Write(SaveData saveData)
    {
        var model = saveData.Result ?? throw new ArgumentException("There is nothing to save.", nameof(saveData));
        newest = new Snapshot((newest?.Number ?? 0) + 1, model);
        if (application.IsPaused)
            FinishNewest();
        else
            PackAndCommit(newest).Detach();
    }

    private async Task PackAndCommit(Snapshot snapshot) => Commit(snapshot, await Background.Run(() => Pack(snapshot)));

    /// <summary>Packing again is simpler than waiting for the other thread. A failed write gets another try.</summary>
    private void FinishNewest()
    {
        if (newest?.Number > writtenNumber)
            Commit(newest, Pack(newest));
    }

    private byte[] Pack(Snapshot snapshot) => SavePacker.Pack(SaveParser.ToJson(snapshot.Model));

    private void Commit(Snapshot snapshot, byte[] bytes)
    {
        lock (LockingObject)
        {
            if (snapshot.Number > writtenNumber && SaveIoWorker.Write(bytes, key: null).GetAwaiter().GetResult())
                writtenNumber = snapshot.Number;
        }
    }

    private sealed record Snapshot(long Number, SaveModel Model);
}
