using System.Globalization;

namespace Moxtel.Tools;

/// <summary>A small setting that survives a restart, kept as text in the preferences store.</summary>
public sealed class StoredPreference<T> where T : struct
{
    private readonly string key;
    private readonly Action<T> onValueChanged;
    private T value;

    public StoredPreference(string key, T defaultValue) : this(key, static _ => { }, defaultValue)
    {
    }

    /// <param name="onValueChanged">Hears the restored value at once, and then every assignment, changed or not.</param>
    public StoredPreference(string key, Action<T> onValueChanged, T defaultValue)
    {
        this.key = key;
        this.onValueChanged = onValueChanged;
        value = Restore(defaultValue);
        onValueChanged(value);
    }

    public string FullKey => "local:" + key;

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Save(value);
            onValueChanged(value);
        }
    }

    private static bool TryParseString(string text, out T parsed)
    {
        try
        {
            parsed = ParseString(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            Logger.Error($"Failed to convert type {typeof(T).FullName} to string");
            Logger.Exception(error);
            parsed = default;
            return false;
        }
    }

    private static T ParseString(string text) =>
        typeof(T).IsEnum ? Enum.Parse<T>(text) : (T)Convert.ChangeType(text, typeof(T), CultureInfo.CurrentCulture);

    private void Save(T saved) => Preferences.Set(FullKey, saved.ToString()!);

    private T Restore(T defaultValue)
    {
        // An unreadable text must not keep the game from starting.
        if (Preferences.Has(FullKey))
            return TryParseString(Preferences.GetText(FullKey), out var stored) ? stored : defaultValue;

        Save(defaultValue);
        return defaultValue;
    }
}
