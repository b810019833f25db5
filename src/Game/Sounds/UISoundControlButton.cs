namespace Moxtel.Bastivo.Sounds;

/// <summary>Lets its object's button switch the sounds of the rising and sinking island on or off.</summary>
public sealed class UISoundControlButton(bool enableSoundOnPress) : Component
{
    protected override void OnEnabled() => this.Get<Button>().Clicked += OnClick;

    protected override void OnDisabled() => this.Get<Button>().Clicked -= OnClick;

    private void OnClick() => Signals.Fire(enableSoundOnPress ? new EnableLevelSoundsSignal() : new DisableLevelSoundsSignal());
}
