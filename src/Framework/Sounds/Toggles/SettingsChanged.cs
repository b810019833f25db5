namespace Moxtel.Sounds.Flow;

/// <summary>The player's stored switches.</summary>
public enum SettingsType
{
    Sound,
    Music,
    Vibration,
}

/// <summary>A toggle has set a switch to <paramref name="State"/>.</summary>
public sealed record SettingsChanged(SettingsType Type, bool State);
