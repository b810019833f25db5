namespace Moxtel.Bastivo.Gameplay;

/// <summary>Squashes and stretches a transform, or shakes its scale. It plays on while the game is paused.</summary>
public sealed class JellyScaleAnimation(
    Transform scalable,
    bool scaleOnStart = false,
    float scaleSmall = 0.8f,
    float scaleLarge = 1.2f,
    float scaleDuration = 0.2f,
    float unScaleDuration = 0.2f,
    float shakeDuration = 0.8f,
    float shakeStrength = 1,
    int vibrato = 10,
    float shakeRandomness = 90) : Component
{
    public bool IsScaleFinished { get; set; } = true;
    public Transform Scalable { get; set; } = scalable;

    /// <summary>Pulses once, unless a pulse is running: a second one would take the squashed size for the true one.</summary>
    public void Scale()
    {
        if (!IsScaleFinished)
            return;

        IsScaleFinished = false;
        var size = Scalable.LocalScale.X;
        NewSequence()
            .Then(Scalable.TweenScale(size * scaleSmall, scaleDuration))
            .Then(Scalable.TweenScale(size * scaleLarge, scaleDuration))
            .Then(Scalable.TweenScale(size, scaleDuration))
            .OnComplete(() => IsScaleFinished = true);
    }

    /// <summary>Swells, then shrinks to nothing.</summary>
    public void Unscale() => NewSequence()
        .Then(Scalable.TweenScale(Scalable.LocalScale.X * scaleLarge, unScaleDuration))
        .Then(Scalable.TweenScale(0, scaleDuration));

    public void Shake() =>
        Scalable.ShakeScale(shakeStrength, shakeDuration, vibrato, shakeRandomness).Unscaled().LinkedTo(SceneObject);

    protected override void OnStarted()
    {
        if (scaleOnStart)
            Scale();
    }

    protected override void OnDestroyed() => Scalable.KillTweens();

    private TweenSequence NewSequence() => new TweenSequence().Unscaled().LinkedTo(SceneObject);
}
