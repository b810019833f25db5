using Dorvik;
using Moxtel.Core;

namespace Moxtel.Gdpr;

/// <summary>Holds start-up until the consent flow has ended, and has the answer passed on before anything else starts.</summary>
public sealed class TryShowGDPRCommand : LockableCommand
{
    private UserConsentManager userConsentManager = null!;

    [Inject] private SignalBus Signals { get; set; } = null!;

    protected override void Execute()
    {
        Lock();
        userConsentManager = UserConsentManager.Instance;
        Watch(userConsentManager.StartFlow(OnConfirmed)).Detach();
    }

    // A step that fails ends the flow without its callback. Start-up goes on then with only what the player did answer.
    private async Task Watch(Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception error)
        {
            Logger.Exception(error);
            OnConfirmed();
        }
    }

    private void OnConfirmed()
    {
        Signals.Fire<ConsentFlowCompleted>();
        Unlock();
    }
}
