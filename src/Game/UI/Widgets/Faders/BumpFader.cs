using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.UI.Fader;

/// <summary>Fades its whole object, but bumps only one part of it. It stands still while the game is paused.</summary>
public sealed class BumpFader(Transform target, float scale = 0.8f, float duration = 0.2f, Ease ease = Ease.OutBack)
    : ScalingFader(scale, duration, ease)
{
    protected override Transform Target => target;
}
