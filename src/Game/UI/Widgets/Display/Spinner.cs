namespace Moxtel.Bastivo.UI;

/// <summary>Turns its object, also while the game is paused. A negative speed, in degrees a second, is clockwise.</summary>
public sealed class Spinner(float speed = -240) : Component
{
    protected override void OnFrame() => Transform.Rotate(Vector3.Forward, speed * Clock.UnscaledDeltaTime);
}
