/*
 * Runs the whole game without a window and checks what carries over from one level to the next:
 * level number, gold, attempts, cameras and the loaded level area. Tests start a GameDriver, play
 * with PassLevel or fire level signals themselves, then read services from its container. Each
 * game lives inside its test and is disposed at the end.
 */
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class LevelLoopTests
{
    [Fact]
    public void A_win_pays_and_moves_on_a_loss_pays_and_stays_and_the_last_level_repeats()
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign(levels: 2));

        game.PassLevel(gold: 40);
        game.PassLevel(won: false, gold: 2);
        Assert.Equal((2, 42), (game.LevelNumber, game.Gold));
        Assert.Equal(["Victory", "Fail"], game.Platform.Audio.ClipNames.Where(clip => clip is "Victory" or "Fail"));

        game.PassLevel();
        var attempts = game.Get<IAttemptProvider>();
        // Winning level 2, the last one, leaves the number at 2. Three starts are the win, the
        // loss and the second win.
        Assert.Equal([1, 2], game.Get<ILevelProvider>().CompletedLevelNumbers);
        Assert.Equal((2, 3, 1, 0),
            (game.LevelNumber, attempts.OverallStartedLevels, attempts.OverallFailedLevels, attempts.CurrentAttempt));
        Assert.Equal(CameraType.Home, Cameras.CurrentCameraType);
        Assert.Single(Scenes.FindAll<LevelArea>());
    }

    [Fact]
    public void The_frame_that_starts_a_battle_leaves_its_window_in_the_oldest_generation()
    {
        using var game = GameDriver.Start();

        game.StartBattle();

        // A new object reaches the oldest generation by surviving garbage collections, so the
        // start of a battle has to collect after the window exists. Later collections of young
        // objects then need not go through it.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(Scenes.FindFirst<GameWindow>()!));
    }

    [Fact]
    public void A_level_that_is_in_place_counts_as_prepared()
    {
        using var game = GameDriver.Start();

        Assert.Equal(LevelState.Prepared, game.LevelState);
    }

    [Fact]
    public void Only_the_first_level_consoles_a_player_who_earned_nothing()
    {
        using var game = GameDriver.Start(Fixtures.ShortCampaign());

        game.PassLevel();
        game.PassLevel(won: false);

        // The win on level 1 and the loss on the next level both earned nothing, yet the gold must
        // equal one consolation, not two.
        Assert.Equal(game.Get<EnemiesSettings>().RewardIfNoEnemiesKilled, game.Gold);
    }

    [Fact]
    public void A_restart_of_the_level_skips_home_and_counts_no_failure()
    {
        using var game = GameDriver.Start();
        game.Signals.Fire<LevelStarted>();

        game.Signals.FireWithMarkers<LevelRestarting>();
        // The end camera shows as soon as the signal returns; two frames later the battle is
        // running again as a second start.
        Assert.Equal(CameraType.End, Cameras.CurrentCameraType);
        game.Frames(2);

        var attempts = game.Get<IAttemptProvider>();
        Assert.Equal((CameraType.Game, 2, 0),
            (Cameras.CurrentCameraType, attempts.OverallStartedLevels, attempts.OverallFailedLevels));
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_gives_way_to_the_one_before()
    {
        // Gives the second level's file an id for which there is no scene, so loading fails after
        // the first level is won.
        using var game = GameDriver.Start(
            Fixtures.ShortCampaign(), Fixtures.File("Levels/Short2", """{ "type": "SceneLevelConfig", "LevelId": "Other" }"""));

        game.PassLevel();

        Assert.StartsWith("Level 2 could not be loaded", Assert.Single(game.Log.TakeErrors()));
        // The number goes back to 1 too, so that the player is not left on a level that cannot
        // load.
        Assert.Equal((1, CameraType.Home), (game.LevelNumber, Cameras.CurrentCameraType));
        Assert.Single(Scenes.FindAll<LevelArea>());
    }

    [Fact]
    public void A_stored_level_number_below_one_starts_at_the_first_level()
    {
        using var game = GameDriver.Start();
        game.Get<ILevelProvider>().MoveTo(-3);

        game.Restart();

        Assert.Equal(1, game.LevelNumber);
    }

    [Fact]
    public void A_shake_cut_short_by_a_switch_leaves_the_camera_still_and_ready()
    {
        using var game = GameDriver.Start();
        // Kept in a variable because the switch changes CurrentCamera, while the check is about
        // the camera left behind.
        var home = Cameras.CurrentCamera!;
        Cameras.ShakeCamera(CameraShakeType.Light);
        game.Frames(3);
        Assert.True(home is { IsShaking: true, Camera.Noise.AmplitudeGain: > 0 });

        Cameras.SwitchCameraTo(CameraType.Game);
        game.Run(1);

        Assert.True(home is { IsShaking: false, Camera.Noise.AmplitudeGain: 0 });
    }

    /// <summary>
    /// Looked up on each use, so it does not hold on to a service from an earlier scene.
    /// </summary>
    private static GameCamerasService Cameras => Scenes.FindFirst<GameCamerasService>()!;
}
