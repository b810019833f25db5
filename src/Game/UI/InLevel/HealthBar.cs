namespace Moxtel.Bastivo.UI.Health;

// Below the namespace line, where the class wins over this namespace's own name.
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>Shows a health as a bar, a figure or both. It hides after a death, and at full health unless told.</summary>
public sealed class HealthBar(
    Health health, Transform? healthBarTransform = null, Label? text = null, bool showWhenFull = false,
    bool punchEnabled = false, Transform? punchTransform = null, float punchForce = 0.1f, float punchDuration = 0.3f) : Component
{
    private Tween? punchTween;

    protected override void OnStarted()
    {
        health.ChangedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed() => health.ChangedEvent -= UpdateView;

    private void UpdateView()
    {
        healthBarTransform?.LocalScale = healthBarTransform.LocalScale.WithX(health.Max > 0 ? health.Current / health.Max : 0);
        text?.Text = health.Current.ToString("N0");
        SceneObject.SetActive(!health.Dead && (showWhenFull || !health.Full));
        PunchAnimation();
    }

    private void PunchAnimation()
    {
        if (!punchEnabled)
            return;

        punchTween?.Complete();
        punchTween = (punchTransform ?? Transform).PunchScale(punchForce, punchDuration);
    }
}
