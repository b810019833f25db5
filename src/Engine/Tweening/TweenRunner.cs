using System.Buffers;

namespace Moxtel.Engine;

/// <summary>Advances the application's tweens once a frame, oldest first, and finds them by their target.</summary>
internal sealed class TweenRunner
{
    private readonly LiveList<Tween> running = new();
    private readonly Dictionary<ISceneNode, List<Tween>> byTarget = [];

    // The lists of targets whose tweens have all ended, for the next targets: most tweens are short.
    private readonly Stack<List<Tween>> spareLists = [];

    public int Count => running.Count;

    public void Add(Tween tween) => running.Add(tween);

    public void Remove(Tween tween) => running.Remove(tween);

    public void Retarget(Tween tween, ISceneNode? from, ISceneNode? to)
    {
        if (from is not null && byTarget[from] is var left && left.Remove(tween) && left.Count == 0)
        {
            byTarget.Remove(from);
            spareLists.Push(left);
        }

        if (to is null)
            return;
        if (!byTarget.TryGetValue(to, out var tweens))
            byTarget[to] = tweens = spareLists.TryPop(out var spare) ? spare : [];
        tweens.Add(tween);
    }

    /// <summary>Kills or completes the target's tweens, oldest first.</summary>
    public void EndAllOn(ISceneNode target, bool complete)
    {
        if (!byTarget.TryGetValue(target, out var tweens))
            return;

        // On a copy, since ending a tween changes the list and its callback may start another.
        var count = tweens.Count;
        var copy = ArrayPool<Tween>.Shared.Rent(count);
        tweens.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (complete)
                    copy[i].Complete();
                else
                    copy[i].Kill();
            }
        }
        finally
        {
            ArrayPool<Tween>.Shared.Return(copy, clearArray: true);
        }
    }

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
