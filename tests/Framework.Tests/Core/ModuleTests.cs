/*
 * Checks how AppInstaller and InitializeModulesCommand choose, order and prepare modules, and how
 * settings and configs are bound from content folders. Each test makes its own EngineDriver and
 * adds the content it needs before the container is built. The nested installers derive from Phone
 * and differ by platform or priority, so the expected log lines show which rule dropped or moved
 * each one.
 */
using Moxtel.Configs;
using Moxtel.Core;

namespace Moxtel.Framework.Tests;

public sealed class ModuleTests
{
    [Fact]
    public void Modules_for_a_phone_release_are_installed_and_prepared_by_priority_and_then_in_list_order()
    {
        using var engine = new EngineDriver();
        var scope = new SceneScope();
        // Late is first in this list but last in the log because of its low priority, while Phone
        // and CoreInstaller keep their list order. EditorOnly is dropped for its platform, and
        // string is no module at all.
        var installer = new AppInstaller([typeof(Late), typeof(Phone), typeof(EditorOnly), typeof(CoreInstaller), typeof(string)]);
        new SceneObject("Services").With(scope, installer).Spawn();

        new Sequencer(scope.Container, [typeof(InitializeModulesCommand)], new StartApp()).Execute();

        Assert.Equal(
        [
            $"<color=green>Active modules ordered by priority: {typeof(Phone)}, {typeof(CoreInstaller)}, {typeof(Late)} </color>",
            "prepared with 2 bound",
            $"<color=green>Initialized modules ordered by priority: {typeof(Late)}+Initializer </color>",
        ], engine.Log.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void Settings_and_configs_are_bound_from_their_folders()
    {
        var assets = new AssetCatalog();
        // The JSON below names its class only by the text Delays, so the class is registered here
        // for that name to be found.
        assets.AddClasses(typeof(Delays));
        using var engine = new EngineDriver(assets);
        engine.Platform.Content.Add("Settings/Input/Speeds.json", """{ "Walk": 3 }""");
        engine.Platform.Content.Add("Configs/Delays.json", """{ "type": "Delays" }""");

        var container = engine.StartServices(container =>
        {
            container.Bind<Speeds>().FromResourceSettings("Settings/Input");
            container.Install(new ConfigsInstaller());
        });

        Assert.Equal(3, container.Get<Speeds>().Walk);
        Assert.Same(container.Get<Delays>(), container.Get<IConfig>());
    }

    [Fact]
    public void A_settings_statement_that_offers_no_settings_class_fails_while_it_is_installed()
    {
        using var engine = new EngineDriver();
        engine.Platform.Content.Add("Settings/Speeds.json", """{ "Walk": 3 }""");

        // Under<IPace> leaves an interface as the only type on offer. The expected message is the
        // one LINQ gives when First or Single finds no match.
        var error = Assert.Throws<InvalidOperationException>(
            () => engine.StartServices(container => container.Bind<Speeds>().Under<IPace>().FromResourceSettings()));

        Assert.Equal("Sequence contains no matching element", error.Message);
    }

    private interface IPace;

    private sealed class Speeds : Asset, IPace
    {
        public int Walk { get; init; }
    }

    private sealed class Delays : Config;

    [Module]
    private class Phone : ModuleInstaller
    {
        public override PlatformType SupportedPlatformType => PlatformType.Mobile;

        /// <summary>
        /// Late inherits this binding and CoreInstaller adds none, hence the 2 that Prepare logs.
        /// </summary>
        public override void InstallBindings() => Container.BindObject(this).Under<IModuleInstaller>();
    }

    private sealed class EditorOnly : Phone
    {
        public override PlatformType SupportedPlatformType => PlatformType.Editor;
    }

    private sealed class Late : Phone
    {
        public override Priority Priority => Priority.Low;
        public override IModuleInitializer ModuleInitializer => new Initializer();

        private sealed class Initializer : IModuleInitializer
        {
            [Inject] private List<IModuleInstaller> Installed { get; set; } = null!;

            public void Prepare() => Logger.Info($"prepared with {Installed.Count} bound");
        }
    }
}
