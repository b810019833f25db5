namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>Sweeps a hand to and fro on real time, as a drag across the screen would.</summary>
internal sealed class SwipeHint(Transform hand, float distance = 260, float seconds = 0.9f) : Component
{
    private Tween? sweep;

    protected override void OnEnabled()
    {
        hand.LocalPosition = hand.LocalPosition with { X = -distance / 2 };
        sweep = hand.TweenLocalPositionX(distance / 2, seconds).WithEase(Ease.InOutQuad)
            .LoopingBackAndForth().LinkedTo(this).Unscaled();
    }

    protected override void OnDisabled() => sweep?.Kill();
}
