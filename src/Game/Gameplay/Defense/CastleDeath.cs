namespace Moxtel.Bastivo.Gameplay.Defense;

using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;

/// <summary>Loses the level with the first hit that leaves the castle no health.</summary>
public sealed class CastleDeath(Health health) : HitListener(health)
{
    private bool done;

    public event Action? Happened;

    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnStarted()
    {
        base.OnStarted();

        // A level ends once: one that is won or left cannot be lost as well.
        Listen<ILevelEnding>(() => done = true);
    }

    protected override void OnDamageReceived(Damage damage)
    {
        if (done || !Health.Dead)
            return;

        done = true;
        Signals.FireWithMarkers<LevelFailing>();
        Sounds.Play(SoundId.LevelEnding);
        Happened?.Invoke();
    }
}
