using Moxtel.Saves.Data;

namespace Moxtel.Saves.General;

/// <summary>Keeps the save between the start-up step that reads it and the one that applies it.</summary>
public sealed class SaveHolder
{
    private TaskCompletionSource<SaveData> tcs = new();

    /// <summary>Fails if the save before it has not been retrieved.</summary>
    public void SetSave(SaveData save) => tcs.SetResult(save);

    /// <summary>Waits for a save and takes it out.</summary>
    public async Task<SaveData> RetrieveAsync()
    {
        var save = await tcs.Task;
        tcs = new TaskCompletionSource<SaveData>();
        return save;
    }
}
