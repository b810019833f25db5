namespace Moxtel.Bastivo.Tutorial;

/// <summary>Lets one tutorial run at a time. It lives as long as the application, and is not saved.</summary>
public sealed class TutorialConflictsResolver
{
    public bool TutorialInProgress { get; set; }

    public void OnLaunch() => TutorialInProgress = true;

    public void OnFinish() => TutorialInProgress = false;
}
