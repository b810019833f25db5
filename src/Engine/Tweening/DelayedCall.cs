namespace Moxtel.Engine;

/// <summary>A tween that changes nothing: it only takes its time and then completes.</summary>
internal sealed class DelayedCall(float seconds) : Tween(seconds, Ease.Linear)
{
    private protected override void Show(float progress, bool dropCalls)
    {
    }
}
