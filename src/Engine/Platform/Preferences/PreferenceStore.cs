using System.Globalization;
using Newtonsoft.Json;

namespace Moxtel.Engine;

/// <summary>
/// Holds the preferences and keeps their file whole: it is only ever replaced in one step, or set aside. The file before
/// is kept as a copy, which takes the file's place when the file cannot be read.
/// </summary>
internal sealed class PreferenceStore(IFileSystem files)
{
    private const string FileName = "preferences.json";
    private const string DraftName = FileName + ".tmp";
    private const string CopyName = FileName + ".bak";
    private const float RetrySeconds = 2;

    private bool changed;
    private bool mustSetAside;
    private bool failing;
    private float untilRetry;
    private Dictionary<string, object>? values;

    private Dictionary<string, object> Values
    {
        get
        {
            if (values is not null)
                return values;
            values = Load();
            // What was recovered goes to the disk as the file at once, for the next start to find it there.
            Flush();
            return values;
        }
    }

    public object? Find(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Find(key));
        Values[key] = value;
    }

    public void Remove(string key) => changed |= Values.Remove(key);

    public void Clear()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    public void EndFrame(float realSeconds)
    {
        if (failing && (untilRetry -= realSeconds) > 0)
            return;
        Flush();
    }

    public void Flush()
    {
        if (!changed)
            return;
        try
        {
            if (mustSetAside)
                SetAside();
            files.Write(DraftName, PreferenceFormat.Write(Values));
            files.Sync(DraftName);
            // Without a file the copy is the last one written whole, and stays.
            if (files.Exists(FileName))
                files.Move(FileName, CopyName);
            files.Move(DraftName, FileName);
            files.SyncFolder();
            changed = failing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!failing)
                Logger.Error($"The preferences could not be saved and will be tried again: {error.Message}");
            failing = true;
            untilRetry = RetrySeconds;
        }
    }

    /// <summary>
    /// The file, or else the draft of an interrupted commit, or else the copy before; nothing if all three are missing.
    /// </summary>
    private Dictionary<string, object> Load()
    {
        if (Read(FileName, out var damage) is { } found)
            return found;

        string? spareDamage = null;
        foreach (var spare in (string[])[DraftName, CopyName])
        {
            if (Read(spare, out var error) is { } recovered)
            {
                Recover(damage, $"{spare} is loaded in its place");
                return recovered;
            }
            spareDamage ??= error;
        }

        if (damage is not null || spareDamage is not null)
            Recover(damage, "the preferences start afresh, as no copy before it can be read");
        return [];
    }

    /// <summary>Null, with no damage, for a missing file.</summary>
    private Dictionary<string, object>? Read(string name, out string? damage)
    {
        damage = null;
        try
        {
            return files.Exists(name) ? PreferenceFormat.Read(files.Read(name)) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            damage = error.Message;
            return null;
        }
    }

    private void Recover(string? damage, string outcome)
    {
        Logger.Warning(damage is null
            ? $"{FileName} is missing, so {outcome}"
            : $"{FileName} cannot be read, so it is set aside and {outcome}: {damage}");
        mustSetAside = damage is not null;
        changed = true;
    }

    private void SetAside()
    {
        var name = $"{FileName}.corrupt-{Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var free = name;
        for (var copy = 2; files.Exists(free); copy++)
            free = $"{name}-{copy}";
        if (files.Exists(FileName))
            files.Move(FileName, free);
        mustSetAside = false;
    }
}
