/*
 * Checks that a sound is refused while its own cooldown runs, and that the wait follows scaled
 * game time. One sound has a cooldown of 1 second and the other none, and both are played through
 * Heard, which reports whether a clip really reached the audio platform.
 */
using Moxtel.Bastivo.Sounds;

namespace Moxtel.Bastivo.Tests;

public sealed class SoundCooldownTests
{
    [Fact]
    public void A_sound_waits_out_its_own_cooldown_in_game_time()
    {
        using var game = GameDriver.Start(Cooldown(SoundId.GemCollected, 1), Cooldown(SoundId.CoinCollected, 0));
        // Gets past the first second of the game, so that the first play is not refused.
        game.Run(1.1f);

        Assert.Equal([true, false], [Heard(SoundId.GemCollected), Heard(SoundId.GemCollected)]);
        Assert.Equal([true, true], [Heard(SoundId.CoinCollected), Heard(SoundId.CoinCollected)]);

        // With time stopped, these 2 seconds do not count. Only 0.6 of the wait has passed at the
        // next play, and 1.2 at the one after it.
        Clock.TimeScale = 0;
        game.Run(2);
        Clock.TimeScale = 1;
        game.Run(0.6f);
        Assert.False(Heard(SoundId.GemCollected));

        // The refused play has not started the wait anew.
        game.Run(0.6f);
        Assert.True(Heard(SoundId.GemCollected));

        // Asking plays the sound, so a successful call starts the cooldown again. Earlier clips
        // are cleared first, so that the answer concerns this play alone.
        bool Heard(SoundId id)
        {
            game.Platform.Audio.Played.Clear();
            game.Get<BastivoSounds>().Play(id);
            return game.Platform.Audio.ClipNames.Contains($"{id}");
        }
    }

    private static Action<WindowlessPlatform> Cooldown(SoundId id, int seconds) =>
        Fixtures.Change($"Settings/SoundCatalogue/{id}", $$"""{ "Cooldown": {{seconds}} }""");
}
