namespace Moxtel.Bastivo.UI;

/// <summary>What the views that sell upgrades do alike with their widgets.</summary>
internal static class UpgradeWidgets
{
    private const float BumpSeconds = 0.25f;

    /// <summary>Draws the eye to a stat, if a purchase has changed it.</summary>
    public static void BumpIfChanged(this Label stat, float before, float after, float strength)
    {
        if (Maths.Approximately(before, after))
            return;

        stat.Transform.CompleteTweens();
        stat.Transform.PunchScale(strength, BumpSeconds);
    }

    /// <summary>Destroys their objects, the last first, and empties the list.</summary>
    public static void DestroyAll<T>(this List<T> widgets) where T : Component
    {
        for (var i = widgets.Count - 1; i >= 0; i--)
            widgets[i].SceneObject.Destroy();

        widgets.Clear();
    }
}
