using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What the game holds at one moment: the things that a leak makes grow, level by level.</summary>
internal sealed record Census(int Objects, int Tweens, int Subscriptions, long ManagedBytes)
{
    public static Census Of(Driver game)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new(
            Scenes.Roots.Sum(CountWithChildren), Tween.RunningCount, game.Signals.SubscriptionCount, GC.GetTotalMemory(true));
    }

    public override string ToString() =>
        $"{Objects} objects, {Tweens} tweens, {Subscriptions} subscriptions, "
        + $"{ManagedBytes / 1e6:F1} MB managed, with the log and vibrations that the test platform keeps";

    private static int CountWithChildren(SceneObject root) =>
        1 + root.Transform.Children.Sum(child => CountWithChildren(child.SceneObject));
}
