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

    private static T ParseString(string text) => default(T) switch
    {
        _ when typeof(T).IsEnum => Enum.Parse<T>(text),
        float => (T)(object)ParseNumber<float>(text, NumberStyles.Float),
        double => (T)(object)ParseNumber<double>(text, NumberStyles.Float),
        int => (T)(object)ParseNumber<int>(text, NumberStyles.Integer),
        _ => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture),
    };

    // Numbers are kept in the invariant culture; older files hold them in the culture that wrote them, taken to be the
    // current one. With no group separators allowed, the invariant culture misreads none of those: "1,5" is no number to it.
    private static TNumber ParseNumber<TNumber>(string text, NumberStyles styles) where TNumber : INumberBase<TNumber> =>
        TNumber.TryParse(text, styles, CultureInfo.InvariantCulture, out var number)
            ? number
            : TNumber.Parse(text, styles, CultureInfo.CurrentCulture);

    private void Save(T saved) => Preferences.Set(FullKey, Convert.ToString(saved, CultureInfo.InvariantCulture)!);

    private T Restore(T defaultValue)
    {
        // An unreadable text must not keep the game from starting.
        if (Preferences.Has(FullKey))
            return TryParseString(Preferences.GetText(FullKey), out var stored) ? stored : defaultValue;

        Save(defaultValue);
        return defaultValue;
    }
}
