using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>A desktop computer, answering as the phone that the game expects.</summary>
internal sealed class DesktopDevice : IDevice
{
    public DeviceLanguage Language => SystemLocale.LanguageOf(Locale);

    public DeviceLocale Locale { get; } = SystemLocale.Read();

    // Recent enough that the game takes none of its paths for old phones.
    public int ApiLevel => 34;

    public string SystemDescription => $"{RuntimeInformation.OSDescription} / API-{ApiLevel}";

    public string ProductName => GameWindow.Title;

    public string Identifier => "com.moxtel.bastivo";

    public string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    // Every service that the game talks to is local, so being offline must not lock anything away.
    public bool IsNetworkReachable => true;

    public int SleepTimeout
    {
        get;
        set
        {
            field = value;
            _ = value == Device.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    } = Device.SystemSleep;

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Logger.Warning($"No browser would open {address}: {SDL_GetError()}");
    }

    public void Play(Haptic haptic)
    {
        // A desktop has nothing that vibrates.
    }
}
