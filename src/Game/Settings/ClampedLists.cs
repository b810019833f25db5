namespace Moxtel.Bastivo.Settings;

public static class ClampedLists
{
    /// <summary>The entry at an index, or the first or last for one beyond them. Every balance table is read this way.</summary>
    public static T Clamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Max(0, Math.Min(index, list.Count - 1))];
}
