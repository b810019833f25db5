namespace Moxtel.Bastivo.UI;

/// <summary>Plays a sound on every click. Where there is no sound player, as before the game has loaded, it is silent.</summary>
public sealed class UIButtonSound(Button button, SoundId soundId = SoundId.UIInteraction) : Component
{
    [Inject(Optional = true)] private BastivoSounds? Sounds { get; set; }

    protected override void OnCreated() => button.Clicked += PlaySound;

    protected override void OnDestroyed() => button.Clicked -= PlaySound;

    private void PlaySound() => Sounds?.Play(soundId);
}
