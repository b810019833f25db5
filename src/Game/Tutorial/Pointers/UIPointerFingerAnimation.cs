/*
 * Builds one tap out of nested tweens on the image's colour and transform, and loops it on
 * unscaled time. OnCreated must run before StartAnimation, which relies on the colour and
 * transform stored there. Starting again replaces the run in progress.
 */
namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>A hand that fades in, presses with a little shake and a flush of colour, lifts and fades out.</summary>
/// <param name="upRotationAngle">Degrees about the screen's axis while lifted.</param>
/// <param name="pressRotationAngle">Degrees while pressing.</param>
/// <param name="pressColor">The hand's colour at the bottom of a press.</param>
public sealed class UIPointerFingerAnimation(
    Image image,
    Color pressColor,
    float showDuration = 0.4f,
    float hideDuration = 0.2f,
    float pressDuration = 0.4f,
    float upDuration = 0.4f,
    float upRotationAngle = -15,
    float pressRotationAngle = 10) : UIPointerAnimation
{
    private const float ShakeStrength = 0.2f;
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 90;
    private const float Rest = 0.1f;

    private Color startColor;
    private Transform pointerTransform = null!;
    private Tween? showSequence;

    public override void StartAnimation(int loops)
    {
        // Two live sequences would fight over the same image. A killed one leaves the hand
        // mid-turn or mid-shake, hence the resets below.
        showSequence?.Kill();
        pointerTransform.LocalRotation = Quaternion.Identity;
        pointerTransform.LocalScale = Vector3.One;
        image.Color = startColor.WithAlpha(0);
        pointerTransform.LocalEulerAngles = new Vector3(0, 0, upRotationAngle);

        // Its two halves add up to pressDuration, so the flush lasts as long as the shake it runs
        // beside.
        var flush = new TweenSequence()
            .Then(image.TweenColor(pressColor, pressDuration * 0.5f).WithEase(Ease.OutCubic))
            .Then(image.TweenColor(startColor, pressDuration * 0.5f).WithEase(Ease.OutCubic))
            .Unscaled();
        // By default a round takes 0.4 + 0.4 + 0.4 + 0.4 + 0.2 + 0.1 = 1.9 seconds; pressDuration
        // counts twice, for the turn and then the shake. It ends transparent and at
        // upRotationAngle, as it began, so rounds join without a jump.
        var tapSequence = new TweenSequence()
            .Then(image.TweenAlpha(1, showDuration))
            .Then(pointerTransform.TweenLocalRotation(new Vector3(0, 0, pressRotationAngle), pressDuration))
            .WithEase(Ease.OutCubic)
            .Then(pointerTransform.ShakeScale(ShakeStrength, pressDuration, ShakeVibrato, ShakeRandomness))
            .With(flush)
            .Then(pointerTransform.TweenLocalRotation(new Vector3(0, 0, upRotationAngle), upDuration).WithEase(Ease.OutCubic))
            .Then(image.TweenAlpha(0, hideDuration))
            .ThenWait(Rest)
            .Unscaled();
        showSequence = new TweenSequence().Then(tapSequence).LinkedTo(SceneObject).Looping(loops).Unscaled();
    }

    public override void StopAnimation()
    {
        showSequence?.Kill();
        image.Color = startColor.WithAlpha(0);
    }

    protected override void OnCreated()
    {
        // Read before any animation changes the image; later it could be transparent or tinted
        // with pressColor.
        startColor = image.Color;
        pointerTransform = image.Transform;
    }

    protected override void OnDestroyed() => StopAnimation();
}
