namespace Moxtel.Engine;

/// <summary>
/// Shows the most recently activated <see cref="RigCamera"/> through a scene camera, gliding over when that changes.
/// Blends run in real time, so that pausing the game never strands the view between two cameras.
/// </summary>
public sealed class CameraRig(SceneCamera camera, float blendSeconds = 1) : Component
{
    private RigCamera? live;
    private CameraShot? shown;
    private CameraShot blendStart;
    private float blendDuration;
    private float blendElapsed;

    /// <summary>True from the moment another camera is activated until the view has arrived there.</summary>
    public bool IsBlending => Wanted is { } wanted && (wanted == live ? blendElapsed < blendDuration : DurationTo(wanted) > 0);

    private static RigCamera? Wanted => Application.Current.Cameras.Newest;

    protected override void OnEnabled() => Application.Current.Cameras.Rigs.Add(this);

    protected override void OnDisabled()
    {
        Application.Current.Cameras.Rigs.Remove(this);
        (live, shown) = (null, null);
    }

    internal void Drive()
    {
        if (Wanted != live)
            SwitchTo(Wanted);
        if (live is null)
            return;

        var shot = live.Shot;
        blendElapsed = MathF.Min(blendElapsed + Clock.UnscaledDeltaTime, blendDuration);
        if (blendElapsed < blendDuration)
        {
            var t = blendElapsed / blendDuration;
            shot = blendStart.BlendedTo(shot, t * t * (3 - 2 * t));
        }
        Show(shot);
    }

    /// <summary>Starts from what is on screen, so that a switch in the middle of a blend does not jump.</summary>
    private void SwitchTo(RigCamera? next)
    {
        live = next;
        blendStart = shown.GetValueOrDefault();
        blendDuration = next is null ? 0 : DurationTo(next);
        blendElapsed = 0;
    }

    /// <summary>The very first camera has nothing to blend from.</summary>
    private float DurationTo(RigCamera next) => shown is null ? 0 : next.BlendSeconds ?? blendSeconds;

    private void Show(CameraShot shot)
    {
        // A still view leaves the transform untouched, and with it whatever is cached against its version.
        if (shot == shown)
            return;

        shown = shot;
        camera.Transform.Position = shot.Position;
        camera.Transform.Rotation = shot.Rotation;
        camera.FieldOfView = shot.FieldOfView;
    }
}
