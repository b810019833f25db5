/*
 * Plays the reward effect for a card: Of builds the particle layers and the component around them,
 * and the owner calls Play whenever there is something to celebrate. The card is only referenced,
 * not owned, and has to be given as the transform to bump.
 */
namespace Moxtel.Bastivo.Templates.Home;

/// <summary>Bumps a card, with a chime and a shower of sparkles and confetti.</summary>
public sealed class Celebration(Transform card, InterfaceParticles sparkles, InterfaceParticles confetti, SoundId sound)
    : Component
{
    private static readonly SpriteParticles Shower = new()
    {
        Burst = 8,
        Life = (0.6f, 1),
        StartDistance = (150, 220),
        Speed = (500, 1300),
        Drag = 4,
        Size = (60, 110),
        Spin = (90, 300),
    };

    /// <summary>
    /// Life, speed, drag, spin and start distance carry over from Shower, so changing them there
    /// changes the confetti too.
    /// </summary>
    private static readonly SpriteParticles Confetti =
        Shower with { Burst = 20, Size = (20, 38), Gravity = 900, Color = Palette.Gold, OtherColor = Palette.Violet };

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    /// <summary>To be placed over the card.</summary>
    public static Celebration Of(Transform card, SoundId sound)
    {
        var sparkles = new InterfaceParticles(Shower, Kit.IconSprite("Sparkle"));
        var confetti = new InterfaceParticles(Confetti);
        return Kit.Box().Named("Celebration").WithChildren(Kit.Box().With(confetti), Kit.Box().With(sparkles))
            .Add(new Celebration(card, sparkles, confetti, sound));
    }

    /// <summary>
    /// The count multiplies particles only: 2 showers make 16 sparkles and 40 pieces of confetti,
    /// but one bump and one sound. With 0 the bump and the sound remain.
    /// </summary>
    public void Play(int showers)
    {
        for (var i = 0; i < showers; i++)
        {
            sparkles.Play();
            confetti.Play();
        }

        // Finishes a bump still under way, so that the next starts from the card's resting scale
        // and repeated calls don't leave it enlarged.
        card.CompleteTweens();
        card.PunchScale(0.14f, 0.35f);
        Sounds.Play(sound);
    }
}
