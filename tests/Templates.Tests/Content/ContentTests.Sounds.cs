/*
 * Compares the sound catalogue with the SoundId enum, then measures the samples of each entry's
 * clip.
 */
using Moxtel.Bastivo.Sounds;
using Moxtel.Sounds;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_sound_has_a_short_clip_of_its_own_that_neither_clips_nor_clicks()
    {
        var catalogue = ((BastivoSoundsSettings)game.Get<SoundsSettings>()).Sounds;

        // Skips the enum's first value. Both sides are in order, so a missing, doubled or extra id
        // breaks the match.
        Assert.Equal(Enum.GetValues<SoundId>().Skip(1), catalogue.Select(entry => entry.Id).Order());
        Assert.Distinct(catalogue.Select(entry => entry.Audio.Clip));
        Assert.All(catalogue.Select(entry => entry.Audio.Clip!), clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(clip.Length, 0.03f, 2.5f);
            Assert.InRange(samples.Peak(), 0.3f, 0.95f);
            // A clip that starts or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.InRange(MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])), 0, 0.01f);
        });
    }
}
