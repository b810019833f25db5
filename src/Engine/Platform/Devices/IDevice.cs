namespace Moxtel.Engine;

/// <summary>What the machine says about itself and the installed game, and the few things it does on request.</summary>
public interface IDevice
{
    DeviceLanguage Language { get; }

    /// <summary>None when the system's locale cannot be read.</summary>
    DeviceLocale? Locale { get; }

    int ApiLevel { get; }

    /// <summary>The operating system in words; one of them is "API-" followed by the <see cref="ApiLevel"/>.</summary>
    string SystemDescription { get; }

    string ProductName { get; }

    /// <summary>The application's package name.</summary>
    string Identifier { get; }

    string Version { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Seconds until the screen sleeps, <see cref="Device.NeverSleep"/> or <see cref="Device.SystemSleep"/>.</summary>
    int SleepTimeout { get; set; }

    /// <summary>Shows the address in the browser. <see cref="Device.OpenLink"/> has already checked it.</summary>
    void OpenLink(Uri address);

    void Play(Haptic haptic);
}

/// <summary>A lower-case language code ("pt"; Hebrew is "iw") and an upper-case region code ("BR"), which may be empty.</summary>
public sealed record DeviceLocale(string Language, string Region);
