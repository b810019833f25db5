namespace Moxtel.Engine;

/// <summary>
/// Texts and integers that outlive the run. Changes reach the disk by themselves at the end of the frame, or at once
/// through <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Application.Current.Preferences;

    public static bool Has(string key) => Store.Find(key) is not null;

    /// <summary>The fallback also stands for a key that holds an integer.</summary>
    public static string GetText(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    /// <summary>The fallback also stands for a key that holds a text.</summary>
    public static int GetInteger(string key, int fallback = 0) => Store.Find(key) as int? ?? fallback;

    public static void Set(string key, string text) => Store.Set(key, text);

    public static void Set(string key, int number) => Store.Set(key, number);

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>Writes the changes now, for one that must outlive a game killed in this frame. A failure is retried.</summary>
    public static void Save() => Store.Flush();
}
