/*
 * Binds the reporter's platform and settings, and starts the reporter through the module's
 * initializer. Prepare copies the settings into the start options once, while
 * AppMetricaAnalyticsPlatform reads its flush list from the same asset with each event that has
 * parameters.
 */
using Moxtel.Analytics.AppMetrica.Settings;
using Moxtel.Core;
using Moxtel.LocalServices;

namespace Moxtel.Analytics.AppMetrica;

/// <summary>Connects the event reporter as an analytics platform.</summary>
[Module]
public sealed class AppMetricaAnalyticsInstaller : ModuleInstaller
{
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<AppMetricaAnalyticsPlatform>().Under<IAnalyticsPlatform>();
        // Bound under its own type too, because the initializer and the platform both inject the
        // concrete class.
        Container.Bind<AppMetricaSettings>().UnderInterfaces().UnderItself().FromResourceSettings();
    }

    /// <summary>Starts the reporter with the settings.</summary>
    public sealed class Initializer : IModuleInitializer
    {
        [Inject] private AppMetricaSettings Settings { get; set; } = null!;
        [Inject] private IEventReporter Reporter { get; set; } = null!;

        /// <summary>
        /// Guarded, so that a reporter that fails to start doesn't stop the caller.
        /// </summary>
        public void Prepare() => Guard.Run(() =>
        {
            Reporter.Start(new ReporterOptions(
                Key: Settings.ApiKey,
                ReportsCrashes: Settings.ExceptionsReporting,
                SessionSeconds: Settings.SessionTimeoutSeconds,
                TracksLocation: Settings.LocationTracking,
                WritesLog: Settings.Logs,
                FirstStartIsUpdate: Settings.HandleFirstActivation,
                SendsData: Settings.StatisticsSending));
            // Reached only when Start has returned without an exception.
            Logger.Info($"Initializing AppMetrica {Reporter.Version}");
        });
    }
}
