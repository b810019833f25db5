using Moxtel.Saves.IoWorker;

namespace Moxtel.Saves.Debug;

/// <summary>
/// Wipes the stored preferences, the save, or both. The running services keep their state and would write it back
/// with their next save, so a reset is best followed by quitting.
/// </summary>
public sealed class ResetSavesDebugComponent : Component
{
    public void ResetAllSaves(bool quitApplication)
    {
        Preferences.Clear();
        ClearPersistentSaves(quitApplication);
    }

    public void ClearStoredPreferences(bool quitApplication)
    {
        Preferences.Clear();
        QuitIf(quitApplication);
    }

    /// <summary>The writer's backup and draft go too, or loading would bring the save back from them.</summary>
    public void ClearPersistentSaves(bool quitApplication)
    {
        Device.Files.Delete(LocalSaveWorker.FileName);
        Device.Files.Delete(LocalSaveWorker.BackupName);
        Device.Files.Delete(LocalSaveWorker.TemporaryName);
        QuitIf(quitApplication);
    }

    private static void QuitIf(bool quitApplication)
    {
        if (quitApplication)
            Application.Current.RequestQuit();
    }
}
