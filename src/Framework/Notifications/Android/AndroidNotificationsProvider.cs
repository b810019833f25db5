/*
 * Schedules and cancels notifications through the notification centre, and asks the player for
 * permission. Initialize opens the centre and makes sure that the channel exists, which has to
 * happen before SetUpNotification names that channel. A permission request runs as a routine that
 * completes the task handed to the caller.
 */
using Moxtel.LocalServices;
using Moxtel.Utils;

namespace Moxtel.Notifications.Android;

/// <summary>Hands notifications to the device's notification centre, all on the application's one channel.</summary>
public sealed class AndroidNotificationsProvider : INotificationsProvider, IStartupService
{
    /// <summary>
    /// Must stay the same from run to run, or FindChannel would miss the existing channel and
    /// another would be added.
    /// </summary>
    private readonly string notificationChannelId = Device.Identifier;
    private readonly string notificationChannelName = Device.ProductName;

    [Inject] private IRoutineRunner RoutineRunner { get; set; } = null!;
    [Inject] private INotificationCentre Centre { get; set; } = null!;

    public void Initialize() => SetupNotificationCenter();

    public void SetUpNotification(Notification notification) =>
        Centre.Schedule(notification.Id, notificationChannelId, notification.ToAndroid());

    public void CancelBy(int id) => Centre.Cancel(id);

    /// <summary>
    /// Returns at once with a task that stays incomplete while the question is pending, so whoever
    /// awaits it waits for the player's answer.
    /// </summary>
    public Task<bool> RequestPermission()
    {
        var allowed = new TaskCompletionSource<bool>();
        RoutineRunner.StartRoutine(AwaitPermission(allowed));
        return allowed.Task;
    }

    private void SetupNotificationCenter()
    {
        Centre.Open();

        // An existing channel is left alone: its settings may be the player's by now.
        if (Centre.FindChannel(notificationChannelId) is { Name.Length: > 0 })
            return;

        Centre.AddChannel(new NoticeChannel(notificationChannelId, notificationChannelName)
        {
            Description = "Play " + notificationChannelName,
            Importance = NoticeImportance.High,
            OnLockScreen = NoticePrivacy.Private,
        });
    }

    private IEnumerator<Wait> AwaitPermission(TaskCompletionSource<bool> allowed)
    {
        var question = Centre.AskPermission();
        while (question.Answer == NoticePermission.Pending)
            yield return Wait.NextFrame;

        // Any answer other than Allowed counts as a refusal and gives false.
        allowed.SetResult(question.Answer == NoticePermission.Allowed);
    }
}
