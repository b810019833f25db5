/*
 * Checks how the game registers its notification channel and how scheduled reminders live on
 * between runs. Each test starts a game on a windowless platform, restarts it and asks the
 * notification centre what it still holds. Reminders are set up by running the setup command by
 * hand, since a start alone schedules none.
 */
using Moxtel.Bastivo.Notifications;
using Moxtel.LocalServices;
using Moxtel.Notifications;

namespace Moxtel.Bastivo.Tests;

public sealed class NotificationTests
{
    private const string ChannelId = "com.moxtel.bastivo";

    /// <summary>
    /// TimeInterval is in hours, so 0.5 means 30 minutes. A reminder's position in the list is the
    /// id it is later found or cancelled by: Day is 0 and Soon is 1.
    /// </summary>
    private static readonly Action<WindowlessPlatform> TwoReminders = Fixtures.Change("Configs/NotificationsConfig", """
        { "RetentionNotifications": [
            { "Title": "Day", "Text": "Come back", "TimeInterval": 24, "SmallIcon": "small", "LargeIcon": "large" },
            { "Title": "Soon", "TimeInterval": 0.5 } ] }
        """);

    [Fact]
    public void Starting_registers_the_channel_once_and_schedules_nothing()
    {
        using var game = GameDriver.Start(TwoReminders);
        var channel = new NoticeChannel(ChannelId, "Bastivo") { Description = "Play Bastivo", Importance = NoticeImportance.High };
        Assert.Equal(channel, Centre(game).FindChannel(ChannelId));
        Assert.True(Centre(game).IsOpen);
        Assert.Null(Centre(game).FindWaiting(0));

        // The altered channel stands for one registered earlier. It must come through the restart
        // unchanged, which shows that a start leaves a readable channel alone.
        channel = channel with { Name = "Older name", Vibrates = true };
        Centre(game).AddChannel(channel);
        game.Restart();

        Assert.Equal(channel, Centre(game).FindChannel(ChannelId));
    }

    [Fact]
    public void A_damaged_channel_is_registered_again()
    {
        using var game = GameDriver.Start();
        // Cut-off JSON under the channel's own preference key cannot be read back, so the next
        // start has to register the channel afresh.
        Preferences.Set($"notifications:channel:{ChannelId}", "{ torn");

        game.Restart();

        Assert.Equal("Bastivo", Centre(game).FindChannel(ChannelId)?.Name);
    }

    [Fact]
    public void Reminders_outlive_the_run_until_they_are_due_moved_or_cancelled()
    {
        using var game = GameDriver.Start(TwoReminders);
        var start = Clock.UtcNow;
        SetUpReminders(game);

        game.Restart();
        var day = new DeviceNotice("Day", "Come back", start.AddHours(24), "small", "large", "DefaultGroup", false);
        Assert.Equal(new ScheduledNotice(ChannelId, day), Centre(game).FindWaiting(0));
        Assert.Equal(start.AddMinutes(30), Centre(game).FindWaiting(1)?.Notice.DueAt);

        // Soon was due after 30 minutes and no longer waits an hour in.
        game.Platform.Time.Now = start.AddHours(1);
        Assert.Null(Centre(game).FindWaiting(1));

        // Setting up again counts from the present time, so Day moves from 24 to 25 hours after
        // the start. Soon is scheduled anew as well, which gives CancelBy something to remove.
        SetUpReminders(game);
        game.Get<INotificationsProvider>().CancelBy(1);
        Assert.Equal(start.AddHours(25), Centre(game).FindWaiting(0)?.Notice.DueAt);
        Assert.Null(Centre(game).FindWaiting(1));
    }

    private static LocalNotificationCentre Centre(GameDriver game) => (LocalNotificationCentre)game.Get<INotificationCentre>();

    private static void SetUpReminders(GameDriver game)
    {
        ICommand step = game.Container.Create<SetupRetentionNotificationsCommand>();
        Assert.True(step.Execute().IsCompletedSuccessfully);
    }
}
