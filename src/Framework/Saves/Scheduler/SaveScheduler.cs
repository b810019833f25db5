using Moxtel.Saves.General;
using Moxtel.Saves.Worker;

namespace Moxtel.Saves.Scheduler;

/// <summary>Turns the requests of a frame into one snapshot, taken after that frame's updates.</summary>
public sealed class SaveScheduler : ISaveScheduler, ILateFrameService
{
    private bool frameSaveRequested;

    // No frame follows a request made late in the last one. It lives as long as the application, so it never unsubscribes.
    public SaveScheduler() => Application.Current.Quitting += CheckForSave;

    [Inject] private ISaveContext SaveContext { get; set; } = null!;
    [Inject] private ISaveWorker SaveWorker { get; set; } = null!;
    [Inject] private ISaver Saver { get; set; } = null!;

    public void ScheduleSave() => frameSaveRequested = true;

    public void LateTick() => CheckForSave();

    public void CheckForSave()
    {
        if (!frameSaveRequested)
            return;

        frameSaveRequested = false;
        PerformSave();
    }

    private void PerformSave()
    {
        if (SaveContext.IsBlocked)
            Logger.Warning($"Save was not performed - {string.Join(',', SaveContext.SaveBlockers)}");
        else
            SaveWorker.Write(Saver.CreateSave());
    }
}
