/*
 * Wraps one rig camera, which it turns on and off and shakes through its noise stage. SetShake
 * replaces a running shake with the given one, or calms the stage if there is no noise to play.
 * IsShaking is true while the routine runs, and GameCamerasService passes over such a camera.
 */
namespace Moxtel.Bastivo.Camera;

/// <summary>A viewpoint of the rig with a role, which can be shaken.</summary>
public class VirtualCamera(CameraType type, RigCamera rigCamera) : Component
{
    private Routine? shakeRoutine;

    public CameraType Type => type;
    public RigCamera Camera => rigCamera;
    public bool IsShaking { get; private set; }
    public bool IsActive => SceneObject.IsActiveSelf;

    public virtual void SetActive(bool isActive) => rigCamera.SceneObject.SetActive(isActive);

    public virtual void SetShake(CameraShake? shake)
    {
        StopRoutine(shakeRoutine);
        if (rigCamera.Noise is not { } stage)
            return;
        if (shake?.Noise is { } noise)
            shakeRoutine = StartRoutine(Shake(stage, shake, noise));
        else
            Calm(stage);
    }

    private static void TweenGains(NoiseStage stage, float amplitude, float frequency, float seconds, ISceneNode owner)
    {
        Tween.Property(() => stage.AmplitudeGain, gain => stage.AmplitudeGain = gain, amplitude, seconds).On(owner);
        Tween.Property(() => stage.FrequencyGain, gain => stage.FrequencyGain = gain, frequency, seconds).On(owner);
    }

    private IEnumerator<Wait> Shake(NoiseStage stage, CameraShake shake, CameraNoise noise)
    {
        // Half the transition raises the gains and half lowers them: a TransitionTime of 0.4 gives
        // 0.2 seconds each way. IsShaking then stays true for Duration as well.
        var halfTime = shake.TransitionTime * 0.5f;
        stage.Profile = noise.ShakeNoise;
        IsShaking = true;
        try
        {
            TweenGains(stage, noise.AmplitudeGain, noise.FrequencyGain, halfTime, this);
            yield return Wait.Seconds(halfTime);
            TweenGains(stage, 0, 0, halfTime, this);
            yield return Wait.Seconds(halfTime);
            yield return Wait.Seconds(shake.Duration);
        }
        finally
        {
            // Also when a switch of camera cuts it short, or this one would come back trembling and never shake again.
            Calm(stage);
        }
    }

    private void Calm(NoiseStage stage)
    {
        // The tweens go first, as one still running would write its own gains over the zeros.
        this.KillTweens();
        (stage.AmplitudeGain, stage.FrequencyGain, IsShaking) = (0, 0, false);
    }
}
