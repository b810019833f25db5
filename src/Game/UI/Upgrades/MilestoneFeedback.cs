using Moxtel.Bastivo.UI.Towers;

namespace Moxtel.Bastivo.UI;

/// <summary>While enabled, celebrates the milestones of the upgrade card or the tower's panel on its object.</summary>
public abstract class MilestoneFeedback : Component
{
    private UpgradeView? upgradeView;
    private TowerUpgradeView? towerUpgradeView;

    protected abstract void Play();

    protected override void OnAuthored() =>
        (upgradeView, towerUpgradeView) = (this.Find<UpgradeView>(), this.Find<TowerUpgradeView>());

    protected override void OnEnabled()
    {
        upgradeView?.OnMilestoneUpgraded += Play;
        towerUpgradeView?.OnMilestoneUpgraded += Play;
    }

    protected override void OnDisabled()
    {
        upgradeView?.OnMilestoneUpgraded -= Play;
        towerUpgradeView?.OnMilestoneUpgraded -= Play;
    }
}

/// <summary>A sound for each milestone.</summary>
public sealed class MilestoneSound(SoundId milestoneSound = SoundId.Milestone) : MilestoneFeedback
{
    [Inject] private BastivoSounds? Sounds { get; set; }

    public void PlayMilestoneSound() => Sounds?.Play(milestoneSound);

    protected override void Play() => PlayMilestoneSound();
}

/// <summary>A burst of particles for each milestone.</summary>
public sealed class MilestoneParticle(InterfaceParticles milestoneParticle) : MilestoneFeedback
{
    public void PlayMilestoneParticle()
    {
        milestoneParticle.SetActive(true);
        milestoneParticle.Play();
    }

    protected override void Play() => PlayMilestoneParticle();
}
