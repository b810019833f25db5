namespace Moxtel.Sounds;

/// <summary>Gives the control on its object the tap sound, or another, and the tap haptic.</summary>
public abstract class TapSound(Audio? overrideSound) : Component
{
    [Inject] private GameSounds GameSounds { get; set; } = null!;

    public void Tap() => GameSounds.Tap(overrideSound);
}

public sealed class TapSoundButton(Audio? overrideSound = null) : TapSound(overrideSound)
{
    protected override void OnStarted() => this.Get<Button>().Clicked += Tap;
}

public sealed class TapSoundToggle(Audio? overrideSound = null) : TapSound(overrideSound)
{
    protected override void OnStarted() => this.Get<Toggle>().Changed += _ => Tap();
}
