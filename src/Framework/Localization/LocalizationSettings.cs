namespace Moxtel.Localization;

/// <summary>A language that is listed, and unless it is disabled, offered to the player.</summary>
public sealed record LocalizationItem(DeviceLanguage Language, Sprite? Icon = null, bool Disabled = false);

/// <summary>The languages that the player may choose from, in the order in which they are shown.</summary>
public sealed class LocalizationSettings : Asset
{
    public required IReadOnlyList<LocalizationItem> Items { get; init; }
    public required Template<LocalizationItemView> LocalizationItemTemplate { get; init; }
    public required Template<LocalizationSwitchPanel> LocalizationSwitchPanelTemplate { get; init; }
}
