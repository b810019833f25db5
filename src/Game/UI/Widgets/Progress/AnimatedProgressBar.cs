namespace Moxtel.Bastivo.UI;

/// <summary>A bar that glides to its target in game time. At no progress it still shows <c>initialValue</c>.</summary>
public abstract class AnimatedProgressBar(float initialValue, float maximumValue, float updatingDuration, Ease updatingEase)
    : Component
{
    private const float ArrivalTolerance = 0.001f;

    private float currentTargetValue;
    private Tween? currentUpdateTween;

    /// <summary>Raised by every step that lands on the last target.</summary>
    public event Action? OnTargetValueReached;

    public event Action<float>? OnProgressUpdated;

    /// <summary>From 0 to the maximum value.</summary>
    public float CurrentProgress { get; private set; }

    /// <summary>Jumps to the progress, and drops a glide that is under way.</summary>
    public void Init(float initialNormalizedProgress)
    {
        currentUpdateTween?.Kill();
        SetCurrentProgressTo(initialNormalizedProgress);
    }

    public Tween UpdateProgressTo(float normalizedProgress)
    {
        currentUpdateTween?.Kill();
        currentTargetValue = normalizedProgress;
        return currentUpdateTween = Tween.Value(CurrentProgress, normalizedProgress, updatingDuration, SetCurrentProgressTo)
            .WithEase(updatingEase).On(this);
    }

    /// <summary>Draws a value from 0 to 1.</summary>
    protected abstract void UpdateView(float normalizedValue);

    private void SetCurrentProgressTo(float progress)
    {
        CurrentProgress = progress;
        var sliver = ShareOf(initialValue);
        UpdateView(sliver + ShareOf(progress) * (1 - sliver));
        OnProgressUpdated?.Invoke(CurrentProgress);
        if (Math.Abs(CurrentProgress - currentTargetValue) < ArrivalTolerance)
            OnTargetValueReached?.Invoke();
    }

    private float ShareOf(float value) => maximumValue == 0 ? 0 : Maths.Clamp01(value / maximumValue);
}
