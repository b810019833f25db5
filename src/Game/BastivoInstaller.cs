/*
 * Registers the game's signals, settings, factories, shops and stats with the container, and adds
 * a frame rate option to the debug panel. InstallBindings makes its own bindings first and then
 * calls the two helpers, so theirs come last. The order of the lines is therefore part of the
 * behaviour: moving a binding moves its turn in initialisation and saving.
 */
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Flow;
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Production;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;
using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;
using Moxtel.DebugPanel;
using Moxtel.Sounds;

namespace Moxtel.Bastivo;

/// <summary>The game's main module: its services, shops and balance. They are initialised, and saved, in this order.</summary>
[Module]
public sealed class BastivoInstaller : ModuleInstaller
{
    /// <summary>
    /// LoadSettings joins this folder and the class's name, so EnemiesSettings is looked for at
    /// "Settings/Bastivo/EnemiesSettings". Renaming a settings class therefore means renaming its
    /// resource too.
    /// </summary>
    public const string SettingsPath = "Settings/Bastivo";

    /// <summary>
    /// One of the game's settings, found by its class's name as the bindings here find theirs, for what is built
    /// without the container.
    /// </summary>
    public static T LoadSettings<T>() where T : class => ResourceFolders.Load<T>($"{SettingsPath}/{typeof(T).Name}");

    /// <summary>
    /// Each read makes a new initializer, so it should hold no state that has to last.
    /// </summary>
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        // CameraTarget listens for TowerBuildPointSelected, declared in this group, to pan towards
        // the chosen point.
        Container.DeclareSignal<MoneyDropped>();
        Container.DeclareSignal<TowerBuildPointSelected>();
        Container.DeclareSignal<WaveTimeSkipped>();
        Container.DeclareSignal<NotEnoughBricks>();
        Container.DeclareSignal<LevelBackHintSignal>();
        // No folder is given here, unlike the game's other settings, so LoadSettings, which looks
        // only under SettingsPath, is not the counterpart of this binding.
        Container.Bind<TapHintPointerSettings>().FromResourceSettings();
        Container.Bind<TapHintPointerFactory>();
        Container.Bind<Provider<GameCamerasService>>().UnderInterfaces();
        Container.Bind<Provider<CameraTarget>>().UnderInterfaces();
        Container.Bind<BastivoSounds>().Under<GameSounds>().UnderItself().Under<IStartupService>();
        Container.Bind<EnemiesSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<EnemyFactory>();
        Container.Bind<BricksSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<BricksProduction>().UnderInterfaces();
        Container.Bind<TowersSettings>().FromResourceSettings(SettingsPath);
        // CameraTarget asks the selection at the start of each drag whether a point is selected,
        // and ignores the drag if so.
        Container.Bind<TowerBuildPointSelection>().UnderInterfaces();
        Container.Bind<TowerShop>().UnderInterfaces();
        Container.Bind<TowerBuildShop>().UnderInterfaces();
        Container.Bind<TowerUpgradeShop>().UnderInterfaces();
        Container.Bind<CastleSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<CastleShop>().UnderInterfaces();
        Container.Bind<BricksProductionShop>().UnderInterfaces();
        Container.Bind<UIHighlighting>().UnderInterfaces();
        Container.Bind<ProjectileFactory>().UnderInterfaces().UnderItself();
        // What is bound is a provider and not the root itself, because the root belongs to a
        // level. CameraTarget checks that the provided root exists and is alive, and otherwise
        // uses its own default circle.
        Container.Bind<Provider<LevelRoot>>().UnderInterfaces();
        Container.Bind<LevelRewardHistory>();
        Container.Bind<EvolutionSettings>().FromResourceSettings(SettingsPath);
        // Bound under its own class as well as its interfaces, so it can be injected either way;
        // the shops bound by interfaces alone cannot be asked for by class.
        Container.Bind<EvolutionShop>().UnderInterfaces().UnderItself();
        Container.Bind<WavesFlowSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<GemsSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<LevelBackHintSystem>().UnderInterfaces().UnderItself();
        // The stats cards go before the shop modifiers, and both after everything above; swapping
        // these calls changes the order of initialisation and saving.
        InstallStatsCards();
        InstallShop();
    }

    private void InstallStatsCards()
    {
        Container.Bind<StatsCardsSettings>().FromResourceSettings(SettingsPath);
        Container.Bind<CurrentCardsStats>().UnderInterfaces().UnderItself();
        Container.Bind<StatsCardShop>().UnderInterfaces();
        Container.Bind<CastleStatsAccess>().UnderInterfaces().UnderItself();
        Container.Bind<CurrencyStatsAccess>().UnderInterfaces().UnderItself();
        Container.Bind<TowerStatsAccess>().UnderInterfaces().UnderItself();
        Container.Bind<StatsCardsCollection>().UnderInterfaces().UnderItself();
    }

    private void InstallShop() => Container.Bind<ShopModifiers>().UnderInterfaces().UnderItself();

    private sealed class Initializer : IModuleInitializer
    {
        /// <summary>
        /// Prepare uses this at once, so it has to be injected before Prepare is called.
        /// </summary>
        [Inject] private DebugOptionsRouter DebugOptionsRouter { get; set; } = null!;

        /// <summary>
        /// The option works in floats, and the cast drops the fraction, so 59.9 sets 59. The
        /// minimum of 1 keeps the result from reaching 0.
        /// </summary>
        public void Prepare() => DebugOptionsRouter.AddOption(new FloatOption
        {
            Name = "Target Frame Rate",
            Min = 1,
            Max = 60,
            Default = 60,
            OnValueChanged = rate => Application.Current.TargetFrameRate = (int)rate,
        });
    }
}
