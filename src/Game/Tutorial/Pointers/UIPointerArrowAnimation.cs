namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>An arrow that bobs down and up.</summary>
/// <param name="duration">Seconds for one bob.</param>
/// <param name="offset">How far it dips, in world units.</param>
public sealed class UIPointerArrowAnimation(Image image, float duration = 1, float offset = 1) : UIPointerAnimation
{
    private Tween? sequence;

    public override void StartAnimation(int loops)
    {
        sequence?.Kill();
        var y = Transform.Position.Y;
        sequence = new TweenSequence()
            .Then(Transform.TweenPositionY(y - offset, duration * 0.5f))
            .Then(Transform.TweenPositionY(y, duration * 0.5f))
            .LinkedTo(SceneObject).Looping(loops).Unscaled();
    }

    public override void StopAnimation()
    {
        sequence?.Kill();
        image.Color = Color.White.WithAlpha(0);
    }
}
