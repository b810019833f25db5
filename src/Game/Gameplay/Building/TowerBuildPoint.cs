using Moxtel.Bastivo.Flow;

namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>A place for one tower. It opens its menus, builds and upgrades; paying is up to the menus.</summary>
/// <param name="buildPointView">The look of the empty point.</param>
public sealed class TowerBuildPoint(
    Transform buildPointView,
    TowerAttackRadius towerAttackRadius,
    SceneObject maxLevelIndicator,
    Template<ITowerInteractionView>? buildTowerViewTemplate = null,
    Template<ITowerInteractionView>? towerUpgradeViewTemplate = null) : Component
{
    private const float AppearDelay = 1.5f;
    private const float AppearSeconds = 0.25f;
    private const float ShrinkSeconds = 0.5f;

    private Collider collider = null!;
    private Tween? appearing;

    public Tower? Tower { get; private set; }

    /// <summary>The open menu, if the point is selected and has a template for it.</summary>
    public ITowerInteractionView? View { get; private set; }

    public bool Occupied => Tower is { IsAlive: true };
    public bool Selected { get; private set; }

    [Inject] private Container Container { get; set; } = null!;
    [Inject] private TowersSettings Settings { get; set; } = null!;
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    public void Select()
    {
        Selected = true;
        if ((Occupied ? towerUpgradeViewTemplate : buildTowerViewTemplate) is { } menu)
        {
            View = Container.Instantiate(menu, Transform);
            View.Open(this);
        }

        if (Occupied)
            towerAttackRadius.ShowRadius();

        // The next press passes through the point, and so closes it.
        Disable();
        Signals.Fire(new TowerBuildPointSelected(this));
        Sounds.Play(SoundId.TowerInteraction);
    }

    public void Unselect()
    {
        if (Selected)
        {
            View?.Close();
            View = null;
            Selected = false;
            towerAttackRadius.HideRadius();
        }

        Enable();
    }

    public void Build(TowerType type)
    {
        Unselect();
        var setup = Settings.TowersCollection[type];
        Tower = Container.Instantiate(setup.Template, Transform);
        Tower.Setup(type, setup.LevelingTable);

        // Or the empty look would still grow in, under a tower that was built early.
        appearing?.Kill();
        buildPointView.TweenScale(0, ShrinkSeconds).Unscaled();
    }

    public void Upgrade() => (Tower ?? throw new InvalidOperationException("There is no tower to upgrade.")).Level++;

    /// <summary>Lets presses reach the point.</summary>
    public void Enable() => collider.Enabled = true;

    public void Disable() => collider.Enabled = false;

    public void SetMaxLevelIndicatorActive(bool isActive) => maxLevelIndicator.SetActive(isActive);

    protected override void OnAuthored() => collider = this.Get<Collider>();

    protected override void OnStarted()
    {
        if (!Occupied)
            appearing = buildPointView.TweenScale(1, AppearSeconds).From(Vector3.Zero).WithDelay(AppearDelay).Unscaled();
    }
}
