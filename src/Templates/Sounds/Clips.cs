/*
 * Describes each sound as a formula over the synthesiser's tones and noise, in which + mixes, *
 * sets the loudness and After delays. Of picks the formula for an id, and the private methods
 * below it are the instruments that several formulas share. Nothing is stored: each call builds
 * its sound anew, and SoundAssets turns the result into a clip.
 */
using static Moxtel.Engine.Synth;

namespace Moxtel.Bastivo.Templates;

/// <summary>How each sound of the game is made. All tunes are in C, so that those that meet do not clash.</summary>
internal static class Clips
{
    /// <summary>
    /// Serves as a clip of its own and as the first layer of UIInteraction, so a change is heard in
    /// both.
    /// </summary>
    public static SynthSound Tap => Sine(Glide(620, 880), 0.07f).Decay();

    /// <summary>
    /// An id without a line here throws, Undefined included, so a new SoundId needs its formula as
    /// well.
    /// </summary>
    public static SynthSound Of(SoundId id) => id switch
    {
        SoundId.UIInteraction => Tap + Triangle(Glide(310, 440), 0.06f).Decay() * 0.4f,
        SoundId.CoinCollected => Melody("G5 C6", 0.05f, note => Bell(note, 0.22f)),
        SoundId.GemCollected => Melody("E6 G6 C7", 0.045f, note => Bell(note, 0.35f)),
        SoundId.Milestone => Melody("C5 G5 C6+E6", 0.08f, note => Bell(note, 0.55f)),
        SoundId.UIStatCardUpgrade => Whoosh(500, 3000, 0.25f) * 0.5f + Melody("E5 G5 C6 E6", 0.06f, Chime).After(0.12f),
        SoundId.Evolution => Whoosh(200, 2600, 0.7f) * 0.7f + Melody("C4 G4 C5 E5 G5 C5+G5+E6", 0.1f, Chime).After(0.3f).Echo(0.18f),
        SoundId.Victory => Melody("G4 C5 E5 G5 - E5 C5+E5+G5", 0.12f, note => Horn(note, 0.3f) + Chime(note * 2) * 0.4f).Echo(0.16f),
        SoundId.Fail => Melody("G4 F4 D#4 - C3+C4", 0.22f, note => Horn(note, 0.55f)),
        SoundId.LevelEnding => Thud(110, 0.5f) + Bell("C4", 0.9f) * 0.4f,

        SoundId.LandUp => Whoosh(220, 1100, 0.45f) + Sine(Glide(130, 260), 0.3f).Swell().After(0.1f) * 0.5f,
        SoundId.LandDown => Whoosh(900, 180, 0.5f) + Sine(Glide(220, 90), 0.4f).Swell(0.3f) * 0.5f,
        SoundId.TowerInteraction => Triangle(Glide(390, 520), 0.1f).Decay() + Knock(700) * 0.4f,
        SoundId.TowerBuild => Knock(420) + Knock(520).After(0.09f) + (Thud(150, 0.25f) + Chime("C5") * 0.5f).After(0.18f),
        SoundId.CastleReceivedDamage => Thud(130, 0.2f) + Knock(300) * 0.6f,
        SoundId.CastleDead => Blast(700, 1.2f) + Blast(500, 0.7f).After(0.25f) * 0.7f + Knock(260).After(0.55f) * 0.4f,

        SoundId.AttackTower_0_0 => Pluck("G3", 0.12f) * 0.7f + Whoosh(2600, 1200, 0.13f),
        SoundId.AttackTower_0_1 => Knock(240) + Whoosh(300, 900, 0.3f) * 0.8f,
        SoundId.AttackTower_0_2 => Pluck("C2", 0.3f) + Knock(380) * 0.6f + Whoosh(1600, 600, 0.2f) * 0.6f,
        SoundId.AttackTower_1_0 => Thud(190, 0.16f) + Noise(0.1f).LowPass(Glide(2200, 400)).Decay() * 0.7f,
        SoundId.AttackTower_1_1 => Whoosh(500, 2200, 0.45f) + Thud(160, 0.1f) * 0.4f,
        SoundId.AttackTower_1_2 => Crackle(190, 0.25f),
        SoundId.AttackTower_2_0 => (Sine(Glide(1300, 420), 0.18f) + Triangle(Glide(650, 210), 0.18f) * 0.5f).Decay(3),
        SoundId.AttackTower_2_1 => Melody("F3 D3 G3", 0.07f, note => Thud(note.From, 0.14f) + Whoosh(700, 1500, 0.1f) * 0.4f),
        SoundId.AttackTower_2_2 => Crackle(110, 0.35f) + Blast(400, 0.5f).After(0.04f) * 0.6f,
        SoundId.Explosion_Tower_0_1 => Blast(900, 0.4f),
        SoundId.Explosion_Tower_2_1 => Blast(1400, 0.3f),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no clip for it."),
    };

    /// <summary>
    /// A Bell of fixed length, which leaves the note as the only parameter, so that Melody can take
    /// the method as it is.
    /// </summary>
    private static SynthSound Chime(Frequency note) => Bell(note, 0.6f);

    /// <summary>
    /// The filter follows the note at three times its pitch, so that high and low notes sound
    /// equally bright. A fixed limit would dull the high ones.
    /// </summary>
    private static SynthSound Horn(Frequency note, float seconds) => Saw(note, seconds).LowPass(note * 3).Envelope(0.02f, seconds * 0.7f);

    /// <summary>
    /// The pitch drops to 35 percent, from 110 to 38.5 hertz for instance. It takes plain hertz,
    /// which is why a melody passes note.From.
    /// </summary>
    private static SynthSound Thud(float hertz, float seconds) => Sine(Glide(hertz, hertz * 0.35f), seconds).Decay();

    /// <summary>Wood on wood.</summary>
    private static SynthSound Knock(float hertz) => (Sine(hertz, 0.07f) + Noise(0.03f).BandPass(hertz * 3)).Decay(5);

    /// <summary>
    /// The band of noise slides from the first pitch to the second, so it rises for LandUp and
    /// falls for LandDown. The doubling makes up for what the filter takes away.
    /// </summary>
    private static SynthSound Whoosh(float from, float to, float seconds) => Noise(seconds).BandPass(Glide(from, to)).Swell(0.35f) * 2;

    /// <summary>
    /// Whatever the brightness, the filter closes down to 90 hertz. The thud beneath lasts 80
    /// percent of the time, so 0.96 of 1.2 seconds.
    /// </summary>
    private static SynthSound Blast(float brightness, float seconds) =>
        Noise(seconds).LowPass(Glide(brightness, 90)).Decay() * 2.5f + Thud(95, seconds * 0.8f);

    /// <summary>
    /// The saw falls by an octave and ends at the given pitch: 190 runs from 380 down to 190.
    /// Tremolo and decay come after the mix, so that they chop and fade both layers together.
    /// </summary>
    private static SynthSound Crackle(float hertz, float seconds) =>
        (Saw(Glide(hertz * 2, hertz), seconds).LowPass(2400) + Noise(seconds).BandPass(2800) * 1.2f).Tremolo(48, 0.8f).Decay(3);
}
