/*
 * Passes each request to the platform of the current application and keeps no state of its own, so
 * it needs an application to exist. Links are the exception to plain forwarding: they are checked
 * here first, and a refused one only leaves a warning in the log.
 */
namespace Moxtel.Engine;

/// <summary>The machine that the running application is on.</summary>
public static class Device
{
    public const int NeverSleep = -1;
    public const int SystemSleep = -2;

    private const string PagesFolder = "Pages";

    private static IPlatform Platform => Application.Current.Platform;

    /// <summary>The data folder, whose files outlive the run.</summary>
    public static IFileSystem Files => Platform.Files;

    public static DeviceLanguage Language => Platform.Device.Language;

    public static DeviceLocale? Locale => Platform.Device.Locale;

    /// <summary>
    /// Empty both when the locale cannot be read and when it names no region.
    /// </summary>
    public static string Region => Locale?.Region ?? "";

    public static int ApiLevel => Platform.Device.ApiLevel;

    public static string SystemDescription => Platform.Device.SystemDescription;

    public static string ProductName => Platform.Device.ProductName;

    public static string Identifier => Platform.Device.Identifier;

    public static string Version => Platform.Device.Version;

    public static bool IsNetworkReachable => Platform.Device.IsNetworkReachable;

    public static int SleepTimeout
    {
        get => Platform.Device.SleepTimeout;
        set => Platform.Device.SleepTimeout = value;
    }

    public static void Play(Haptic haptic) => Platform.Device.Play(haptic);

    /// <summary>Opens an http or https link, or a shipped page such as "Pages/Privacy.html". Anything else is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Platform.Device.OpenLink(address);
        else if (ResourcePaths.IsUnder(link, PagesFolder) && Platform.Content.Exists(link))
            Platform.Device.OpenLink(Platform.Content.AddressOf(link));
        else
            Logger.Warning($"The link \"{link}\" was not opened: it is neither a web address nor one of the game's pages.");
    }
}
