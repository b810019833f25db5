/*
 * Each enabling reads the points' positions anew, takes a new copy of the material and fades the
 * line in. FadeOut ends by deactivating the object, so the next showing passes through OnEnabled
 * again. The fades share one slot, while the texture moves on its own with the fixed steps.
 */
namespace Moxtel.Bastivo.Gameplay;

/// <summary>The preview of an enemy path: a line whose texture creeps along it, and that fades in and out.</summary>
public sealed class TrajectoryLine(
    IReadOnlyList<Transform> points,
    LineView lineRenderer,
    Material material,
    float fadeDuration = 0.5f,
    float delayBeforeFade = 1) : Component
{
    private const float TextureWidthsPerSecond = 1.2f;

    private Material copy = material.Copy();
    private Tween? fade;
    private float offset;

    public void FadeIn()
    {
        // Read before it is zeroed, as it is the goal of the fade. The new copy made in OnEnabled
        // matters here: the old one may still have the zero that FadeOut left.
        var alpha = copy.Color.A;
        SetAlpha(0);
        lineRenderer.Enabled = false;
        NewFade().ThenWait(delayBeforeFade).Then(() => lineRenderer.Enabled = true).Then(TweenAlpha(alpha, fadeDuration));
    }

    /// <summary>Fades out in this share of the usual time, then deactivates the object.</summary>
    public void FadeOut(float factor) => NewFade().Then(TweenAlpha(0, fadeDuration * factor)).Then(() => this.SetActive(false));

    protected override void OnEnabled()
    {
        lineRenderer.SetPoints([.. points.Select(point => point.Position)]);
        lineRenderer.Material = copy = material.Copy();
        FadeIn();
    }

    protected override void OnFixedStep()
    {
        offset -= Clock.FixedStep * TextureWidthsPerSecond;
        // Keeps the offset small by stepping back one whole width: -1.01 becomes -0.01.
        if (offset < -1)
            offset += 1;

        copy.TextureOffset = new Vector2(offset, 0);
    }

    private TweenSequence NewFade()
    {
        // Two running fades would both write the alpha.
        fade?.Kill();
        var sequence = new TweenSequence().LinkedTo(SceneObject);
        fade = sequence;
        return sequence;
    }

    private ValueTween<float> TweenAlpha(float to, float seconds) => Tween.Property(() => copy.Color.A, SetAlpha, to, seconds);

    private void SetAlpha(float alpha) => copy.Color = copy.Color.WithAlpha(alpha);
}
