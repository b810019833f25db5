using Dorvik.Steps;

namespace Dorvik;

/// <summary>
/// The bridge to the system's tracking dialog. This platform has no such dialog and no setting for it, so every
/// question is answered at once, with consent.
/// </summary>
public static class ATTDialog
{
    public static void RequestTracking(Action<AttStatus> onAnswer) => onAnswer(AttStatus.Authorised);

    public static void GetStatus(Action<AttStatus> onStatus) => onStatus(AttStatus.Authorised);

    /// <summary>Would take the player to the system's settings of the game.</summary>
    public static void OpenSettings()
    {
    }
}
