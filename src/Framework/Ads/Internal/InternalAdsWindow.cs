/*
 * Runs one clip from start to result. InternalAdsProvider fills in the properties after creating
 * the window, OnStarted reads them and wires the buttons, and OnFrame counts down until the reward
 * view replaces the progress view. Closing hands the result to the awaiting provider through
 * Finish.
 */
using System.Globalization;
using Moxtel.Ads.Internal.Settings;

namespace Moxtel.Ads.Internal.View;

/// <summary>A house clip under a countdown in real time. A tap on the clip opens its link.</summary>
/// <param name="textTemplate">The countdown's text, with "{p0}" for the seconds left.</param>
public sealed class InternalAdsWindow(
    VideoPlayer videoPlayer, Label timerText, Button videoButton, Button closeButton,
    SceneObject inProgressView, SceneObject rewardGrantedView, string textTemplate) : LocalAdsWindow
{
    private float timer;
    /// <summary>
    /// Null until the first pass, so that even a countdown starting at 0 writes its text.
    /// </summary>
    private int? shownSeconds;
    private bool done;
    private bool clicked;

    public AdVideoSetup Video { get; set; } = null!;

    public Button CloseButton => closeButton;

    public void OnVideoClick()
    {
        Device.OpenLink(Video.Url);
        clicked = true;
    }

    public void OnCloseClick() => Finish(clicked ? AdWatchResult.Clicked : AdWatchResult.Watched);

    protected override void OnStarted()
    {
        base.OnStarted();
        videoPlayer.Clip = Video.Clip;
        videoButton.Clicked += OnVideoClick;
        closeButton.Clicked += OnCloseClick;
        timer = Video.Duration;
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (done)
            return;

        // Unscaled, since the provider stops game time during the show; the clamp at 0 makes the
        // exact comparison below reliable.
        timer = Math.Max(timer - Clock.UnscaledDeltaTime, 0);
        done = timer == 0;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        inProgressView.SetActive(!done);
        rewardGrantedView.SetActive(done);

        // Halves round up: 2.5 shows 3, while 0.4 shows 0 with the progress view still up.
        var seconds = (int)MathF.Round(timer, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
            timerText.Text = textTemplate.Replace("{p0}", seconds.ToString(CultureInfo.InvariantCulture));

        shownSeconds = seconds;
    }
}
