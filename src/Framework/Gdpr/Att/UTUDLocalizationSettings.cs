namespace Dorvik;

/// <summary>Why the game asks to track the player, in one language, as the system's tracking dialog shows it.</summary>
public sealed record UTUDLocalization(string Code, string LocalizedText);

/// <summary>The explanation of the tracking permission in every language. Only the other platform's build uses it.</summary>
public sealed class UTUDLocalizationSettings(UTUDLocalization[] localizations) : Asset
{
    public IReadOnlyList<UTUDLocalization> Localizations => localizations;
}
