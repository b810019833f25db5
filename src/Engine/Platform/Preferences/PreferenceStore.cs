using System.Globalization;
using Newtonsoft.Json;

namespace Moxtel.Engine;

/// <summary>Holds the preferences and keeps their file whole: it is only ever replaced in one step, or set aside.</summary>
internal sealed class PreferenceStore(IFileSystem files)
{
    private const string FileName = "preferences.json";
    private const string DraftName = FileName + ".tmp";
    private const float RetrySeconds = 2;

    private bool changed;
    private bool mustSetAside;
    private bool failing;
    private float untilRetry;

    private Dictionary<string, object> Values => field ??= Load();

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

    private Dictionary<string, object> Load()
    {
        try
        {
            return files.Exists(FileName) ? PreferenceFormat.Read(files.Read(FileName)) : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Logger.Warning($"{FileName} cannot be read, so it is set aside and the preferences start afresh: {error.Message}");
            mustSetAside = changed = true;
            return [];
        }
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
