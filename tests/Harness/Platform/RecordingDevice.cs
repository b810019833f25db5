namespace Moxtel.Harness;

/// <summary>A device that says what a test tells it to, and remembers what it was asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public DeviceLocale? Locale { get; set; } = new("en", "US");

    public int ApiLevel { get; set; } = 34;

    public string SystemDescription => $"Windowless / API-{ApiLevel}";

    public string ProductName => "Bastivo";

    public string Identifier => "com.moxtel.bastivo";

    public string Version { get; set; } = "1.0.0";

    public bool IsNetworkReachable { get; set; } = true;

    public int SleepTimeout { get; set; } = Device.SystemSleep;

    public List<Uri> OpenedLinks { get; } = [];

    public List<Haptic> Haptics { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Play(Haptic haptic) => Haptics.Add(haptic);
}
