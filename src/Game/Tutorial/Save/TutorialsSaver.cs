/*
 * Keeps the identifiers in a list in memory and copies it to and from TutorialsSave when the game
 * saves or loads. A starter asks here before its tutorial may wake, and reports here when it
 * finishes; only a new identifier schedules a save.
 */
using Moxtel.Bastivo.Data.Save.Tutorials;
using Moxtel.Saves;

namespace Moxtel.Bastivo.Tutorial.Save;

/// <summary>The tutorials that the player has finished. Each runs once per player.</summary>
public sealed class TutorialsSaver : SaveableComponent<TutorialsSave>
{
    private List<string> completed = [];

    public IReadOnlyList<string> CompletedTutorialsIDs => completed;

    public bool IsTutorialCompleted(ITutorial tutorial) => completed.Contains(tutorial.ID);

    public void RecordTutorialCompletion(ITutorial tutorial) => RecordTutorialCompletion(tutorial.ID);

    public void RecordTutorialCompletion(string id)
    {
        if (completed.Contains(id))
        {
            Logger.Warning("Tutorial already completed");
            return;
        }

        completed.Add(id);
        ScheduleSave();
    }

    /// <summary>
    /// Copied, so that later completions do not alter a save already handed out.
    /// </summary>
    public override TutorialsSave Serialize() => new() { CompletedTutorialsIDs = [.. completed] };

    public override void Deserialize(TutorialsSave save, DateTime lastSaveTime) => completed = [.. save.CompletedTutorialsIDs];
}
