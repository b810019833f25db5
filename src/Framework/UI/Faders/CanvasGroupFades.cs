namespace Moxtel.UI.Fader;

/// <summary>Fades of a whole group, from one end to the other.</summary>
public static class CanvasGroupFades
{
    /// <summary>Activates the group's object first.</summary>
    public static Tween FadeIn(this CanvasGroup group, float seconds)
    {
        group.SetActive(true);
        return group.TweenAlpha(1, seconds).From(0);
    }

    /// <summary>Deactivates the group's object at the end, unless the caller sets a completion callback of its own.</summary>
    public static Tween FadeOut(this CanvasGroup group, float seconds) =>
        group.TweenAlpha(0, seconds).From(1).OnComplete(() => group.SetActive(false));
}
