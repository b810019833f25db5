namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>A pointer that its creator owns: it stops and destroys it when the player has done what it showed.</summary>
public sealed class TapHintPointer : Component
{
    private UIPointerAnimation pointerAnimation = null!;

    public void StartAnimation() => pointerAnimation.StartAnimation(Tween.Forever);

    public void StopAnimation() => pointerAnimation.StopAnimation();

    /// <summary>Stops it and takes it away.</summary>
    public void Dismiss()
    {
        StopAnimation();
        SceneObject.Destroy();
    }

    protected override void OnAuthored() => pointerAnimation = this.Get<UIPointerAnimation>();
}
