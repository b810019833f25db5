namespace Moxtel.Engine;

/// <summary>Advances the application's tweens once a frame, oldest first, and finds them by their target.</summary>
internal sealed class TweenRunner
{
    private readonly LiveList<Tween> running = new();
    private readonly Dictionary<ISceneNode, List<Tween>> byTarget = [];

    public int Count => running.Count;

    public void Add(Tween tween) => running.Add(tween);

    public void Remove(Tween tween) => running.Remove(tween);

    public void Retarget(Tween tween, ISceneNode? from, ISceneNode? to)
    {
        if (from is not null && byTarget[from].Remove(tween) && byTarget[from].Count == 0)
            byTarget.Remove(from);
        if (to is null)
            return;
        if (!byTarget.TryGetValue(to, out var tweens))
            byTarget[to] = tweens = [];
        tweens.Add(tween);
    }

    /// <summary>A copy, since ending a tween changes the list and its callback may start another.</summary>
    public Tween[] On(ISceneNode target) => byTarget.TryGetValue(target, out var tweens) ? [.. tweens] : [];

    /// <summary>A tween made by a callback waits for the next step: this frame's time went to the one that made it.</summary>
    public void Step()
    {
        var (scaled, unscaled) = (Clock.DeltaTime, Clock.UnscaledDeltaTime);
        foreach (var tween in running)
        {
            if (!tween.IsActive)
                tween.Kill();
            else if (!tween.IsPaused)
                tween.Advance(tween.IsUnscaled ? unscaled : scaled);
        }
    }
}
