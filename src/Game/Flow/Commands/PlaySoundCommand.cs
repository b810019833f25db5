/*
 * Plays one sound as a step of a chain: the base class does the playing, and each sealed command
 * only names its SoundId.
 */
namespace Moxtel.Bastivo.LevelBased;

public abstract class PlaySoundCommand : LockableCommand
{
    protected abstract SoundId SoundId { get; }

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void Execute() => Sounds.Play(SoundId);
}

public sealed class LevelCompletingSoundCommand : PlaySoundCommand
{
    protected override SoundId SoundId => SoundId.Victory;
}

public sealed class LevelFailingSoundCommand : PlaySoundCommand
{
    protected override SoundId SoundId => SoundId.Fail;
}
