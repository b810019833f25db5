using Moxtel.Core;
using Moxtel.Saves.Scheduler;

namespace Moxtel.Saves.Flow;

/// <summary>Allows saving, now that the services hold the stored state.</summary>
public sealed class TryUnblockSavesCommand : Command
{
    [Inject] private ISaveContext SaveContext { get; set; } = null!;

    public override Task Execute()
    {
        SaveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        return Task.CompletedTask;
    }
}
