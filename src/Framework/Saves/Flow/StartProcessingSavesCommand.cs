using Moxtel.Core;
using Moxtel.Saves.Data;
using Moxtel.Saves.General;
using Moxtel.Saves.IoWorker;

namespace Moxtel.Saves.Flow;

/// <summary>Reads the best save there is and leaves it in the holder; without a usable one, a new game.</summary>
public sealed class StartProcessingSavesCommand : Command
{
    [Inject] private ISaveRecovery SaveRecovery { get; set; } = null!;
    [Inject] private SavePipeline SavePipeline { get; set; } = null!;
    [Inject] private SaveHolder SaveHolder { get; set; } = null!;

    public override async Task Execute()
    {
        var save = new LocalSaveData(await SaveRecovery.LoadBest(reader => SavePipeline.GetSaveModelAsync(reader, cid: null)));
        SaveHolder.SetSave(ShouldPrepareInitialSaveData(save) ? new InitialSaveData() : save);
    }

    private static bool ShouldPrepareInitialSaveData(SaveData save) => save.IsEmpty || save.HasErrors;
}
