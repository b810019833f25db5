namespace Moxtel.Engine;

/// <summary>Writes how many frames a second were drawn, counted over each half second of real time.</summary>
public sealed class FrameRateCounter(Label figure) : Component
{
    private const float Period = 0.5f;

    private int frames;
    private float seconds;

    protected override void OnFrame()
    {
        (frames, seconds) = (frames + 1, seconds + Clock.UnscaledDeltaTime);
        if (seconds < Period)
            return;

        figure.Text = $"{MathF.Round(frames / seconds):0} FPS";
        (frames, seconds) = (0, 0);
    }
}
