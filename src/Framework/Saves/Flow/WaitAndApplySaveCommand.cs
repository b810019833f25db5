using Moxtel.Core;
using Moxtel.Saves.General;
using Moxtel.Saves.IoWorker;

namespace Moxtel.Saves.Flow;

/// <summary>Gives the held save to the services. If that fails, the file is kept and the start-up goes on.</summary>
public sealed class WaitAndApplySaveCommand : Command
{
    [Inject] private ISaver Saver { get; set; } = null!;
    [Inject] private SaveHolder SaveHolder { get; set; } = null!;
    [Inject] private ISaveRecovery SaveRecovery { get; set; } = null!;

    public override async Task Execute()
    {
        var save = await SaveHolder.RetrieveAsync();
        try
        {
            Saver.LoadFromSaves(save);
        }
        catch (Exception error)
        {
            Logger.Error("Critical error occured during save applying");
            Logger.Error(error.ToString());
            SaveRecovery.KeepLoadedSave();
        }
    }
}
