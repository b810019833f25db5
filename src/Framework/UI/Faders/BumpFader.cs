namespace Moxtel.UI.Fader;

/// <summary>Bumps the whole window in and out.</summary>
public sealed class BumpFader(float scale = 0.8f, float duration = 0.2f, Ease ease = Ease.OutBack)
    : ScalingFader(scale, duration, ease);
