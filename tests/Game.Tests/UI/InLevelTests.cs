/*
 * Checks what the player sees during a battle: the window with its brick counter, the ad button,
 * health bars and flying drops. The constructor starts the level by firing the signal itself
 * instead of tapping play, so each test begins inside a running level. Most of the events that
 * follow are fired or caused directly too, which keeps them independent of enemies and towers.
 */
using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Health;

namespace Moxtel.Bastivo.Tests;

public sealed class InLevelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Fixtures.ShortCampaign());

    public InLevelTests()
    {
        game.Run(2);
        game.Signals.Fire<LevelStarted>();
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_window_counts_the_bricks_and_goes_when_the_level_ends()
    {
        // Emptied first, because the level hands out bricks of its own and the counter must read
        // exactly 1234.
        game.Get<IBackpack>().Clear();
        game.Get<IBackpack>().Add(1234.Of<Bricks>());
        Assert.True(game.Sees("1234") && game.Sees("Level 1"));

        game.Signals.FireWithMarkers<LevelFailing>();
        game.Frame();

        Assert.Null(Scenes.FindFirst<GameWindow>());
    }

    [Fact]
    public void The_ad_gives_its_bricks_once_in_a_level()
    {
        var button = Scenes.FindFirst<AdditionalBricksButton>()!;
        // The offer is read before the ad, as the button stops running once it has paid.
        var offered = int.Parse(button.FindInChildren<Label>()!.Text);
        game.WaitForAds();
        var before = game.Bricks;

        game.Tap(button);
        game.WatchAd();

        // The range leaves room for one brick of ordinary production while the ad is open.
        Assert.InRange(game.Bricks - before, offered, offered + 1);
        Assert.False(button.IsRunning);
    }

    [Fact]
    public void A_bar_shows_only_between_the_first_hit_and_death()
    {
        var health = game.Spawn(new Gameplay.Health.Health(10));
        var fill = new SceneObject("Fill").Transform;
        var bar = game.Spawn(new HealthBar(health, fill));
        game.Frame();
        Assert.False(bar.IsRunning);

        health.TakeDamage(new Gameplay.Damage.Damage { Amount = 4 });
        // 4 of 10 health is lost, so the fill is scaled to 0.6.
        Assert.Equal((true, 0.6f), (bar.IsRunning, fill.LocalScale.X));

        health.TakeDamage(new Gameplay.Damage.Damage { Amount = 6 });
        Assert.False(bar.IsRunning);
    }

    [Fact]
    public void A_drop_flies_to_its_own_counter_and_sounds_there()
    {
        game.Signals.Fire(new MoneyDropped(5.Of<Gems>(), Vector3.Zero));
        Assert.Single(Scenes.FindAll<Image>(), image => image.SceneObject.Name == "FlyingIcon");

        game.Run(1);

        // Only the sound for gems may play, which shows that the drop did not land on another
        // counter.
        Assert.Equal(["GemCollected"], game.Platform.Audio.ClipNames.Where(clip => clip.EndsWith("Collected")));
        Assert.DoesNotContain(Scenes.FindAll<Image>(), image => image.SceneObject.Name == "FlyingIcon");
    }
}
