using Moxtel.Bastivo.Camera;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Drops a new tower into place with a squash, a thud and a puff. It lands even while the game is paused.</summary>
public sealed class TowerBuildAnimation(Template<ParticleEffect> vfx, JellyScaleAnimation jellyScale) : Component
{
    /// <summary>From a tower's foot to where its building and upgrading effects play.</summary>
    internal static readonly Vector3 EffectLift = Vector3.Up / 4.5f;

    private const float StartScale = 0.1f;
    private const float GrowSeconds = 0.2f;
    private const float SquashAt = 0.5f;
    private const float ShakeAt = 0.55f;
    private const float LandAt = 0.6f;

    [Inject] private IProvider<GameCamerasService> Camera { get; set; } = null!;
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnEnabled()
    {
        // The place is a local one, since the ground may still be jumping in.
        var place = Transform.LocalPosition;
        Transform.Position += Vector3.Up;
        new TweenSequence().Unscaled().LinkedTo(SceneObject)
            .With(Transform.TweenScale(Transform.LocalScale, GrowSeconds).From(new Vector3(StartScale)))
            .With(Transform.TweenLocalPosition(place, LandAt).WithEase(Ease.InQuart))
            .With(Tween.After(SquashAt, jellyScale.Scale))
            .With(Tween.After(ShakeAt, () => Camera.Instance?.ShakeCamera(CameraShakeType.Light)))
            .OnComplete(Land);
    }

    private void Land()
    {
        vfx.Instantiate(new Placement(Position: Transform.Position + EffectLift, Rotation: Quaternion.Identity));
        Sounds.Play(SoundId.TowerBuild);
    }
}
