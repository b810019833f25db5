/*
 * Checks how the Android notification provider asks for permission, with AskingCentre in the place
 * of the device's notification centre. The fake is both the centre and the question it hands out,
 * so a test steers a request by setting Answer. Set beforehand, the answer is known without a
 * frame; left pending, the request waits until a later frame sees a change.
 */
using Moxtel.LocalServices;
using Moxtel.Notifications;
using Moxtel.Notifications.Android;
using Moxtel.Notifications.Flow;
using Moxtel.Utils;

namespace Moxtel.Framework.Tests;

public sealed class NotificationPermissionTests : IDisposable
{
    private readonly EngineDriver engine = new();
    /// <summary>
    /// Field initializers run before the constructor, so the centre exists when the container binds
    /// it.
    /// </summary>
    private readonly AskingCentre centre = new();
    private readonly Container services;

    // Installed twice, as by two modules: only the first may bind a provider.
    public NotificationPermissionTests() => services = engine.StartServices(container =>
    {
        container.BindObject(centre).Under<INotificationCentre>();
        container.Install(new UtilsInstaller());
        container.Install(new AndroidNotificationsInstaller());
        container.Install(new AndroidNotificationsInstaller());
    });

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(NoticePermission.Allowed, true)]
    [InlineData(NoticePermission.NotAsked, false)]
    [InlineData(NoticePermission.DeniedForGood, false)]
    [InlineData(NoticePermission.Blocked, false)]
    public async Task A_settled_permission_is_known_at_once(NoticePermission answer, bool allowed)
    {
        // Only Allowed counts as permission. NotAsked is settled as well and gives false without
        // further waiting.
        centre.Answer = answer;

        // Assert.Single also proves that the second installation bound no further provider.
        var request = Assert.Single(services.GetAll<INotificationsProvider>()).RequestPermission();

        Assert.True(request.IsCompleted);
        Assert.Equal(allowed, await request);
    }

    [Fact]
    public void The_chain_step_waits_for_the_player_and_goes_on_after_a_refusal()
    {
        // Answer is still Pending here, so the step has to stay open however long the engine runs.
        var step = services.Create<RequestNotificationsPermissionCommand>().Execute();
        engine.Run(1);
        Assert.False(step.IsCompleted);

        // One frame is enough for the step to notice the new answer. A refusal completes it
        // without an exception, which lets the chain continue.
        centre.Answer = NoticePermission.Denied;
        engine.Frame();

        Assert.True(step.IsCompletedSuccessfully);
    }

    private sealed class AskingCentre : INotificationCentre, IPermissionQuestion
    {
        /// <summary>
        /// Read anew on each look, so changing it also changes a question that has already been
        /// handed out.
        /// </summary>
        public NoticePermission Answer { get; set; } = NoticePermission.Pending;

        public IPermissionQuestion AskPermission() => this;

        /// <summary>
        /// Null tells the provider that the channel does not exist yet.
        /// </summary>
        public NoticeChannel? FindChannel(string id) => null;

        public void Open() { }

        public void AddChannel(NoticeChannel channel) { }

        public void Schedule(int id, string channelId, DeviceNotice notice) { }

        public void Cancel(int id) { }
    }
}
