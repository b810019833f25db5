namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>How a pointer moves. It runs on real time, since tutorials often pause the game.</summary>
public abstract class UIPointerAnimation : Component
{
    /// <param name="loops">How many times; <see cref="Tween.Forever"/> for no end.</param>
    public abstract void StartAnimation(int loops);

    /// <summary>Stops where it stands and hides the pointer's image.</summary>
    public abstract void StopAnimation();
}
