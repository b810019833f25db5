namespace Moxtel.Tools.StateMachine.Rules;

/// <summary>
/// Holds once it has been enabled for <paramref name="delay"/> seconds of scaled time. Under a state's object it
/// measures the time since that state was entered.
/// </summary>
public sealed class DelayRule(float delay = 0) : Rule
{
    private float timer;

    public override bool IsValid() => timer >= delay;

    protected override void OnEnabled() => timer = 0;

    protected override void OnDisabled() => timer = 0;

    protected override void OnFrame() => timer += Clock.DeltaTime;
}
