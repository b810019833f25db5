namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>Dims the screen, on real time, while the overlay blocks it, so that what a tutorial lifts stands out.</summary>
internal sealed class OverlayShade(Image sheet, CanvasGroup group, float alpha = 0.4f, float seconds = 0.25f) : Component
{
    protected override void OnLateFrame()
    {
        var (now, target) = (sheet.Color.A, group.BlocksPointer ? alpha : 0);
        var step = alpha * Clock.UnscaledDeltaTime / seconds;
        sheet.Color = sheet.Color.WithAlpha(MathF.Abs(target - now) <= step ? target : now + MathF.Sign(target - now) * step);
    }
}
