namespace Moxtel.Engine;

/// <summary>
/// Keeps a camera <c>Distance</c> back along its line of sight from <c>Target</c> plus <c>Offset</c>, which it thus shows
/// in the middle of the screen. It closes about two thirds of any gap in <c>LagSeconds</c>.
/// </summary>
public sealed record CameraFollow(Transform Target, float Distance, float LagSeconds = 0.1f, Vector3 Offset = default)
{
    private const float ArrivedWithin = 0.001f;

    internal void Move(Transform camera, bool atOnce)
    {
        if (!Target.IsAlive)
            return;

        var wanted = Target.Position + Offset - camera.Forward * Distance;
        if (atOnce || LagSeconds <= 0 || Vector3.Distance(camera.Position, wanted) < ArrivedWithin)
        {
            camera.Position = wanted;
            return;
        }

        // Real time, because the view can be panned while the game stands still.
        camera.Position = Vector3.Lerp(wanted, camera.Position, MathF.Exp(-Clock.UnscaledDeltaTime / LagSeconds));
    }
}
