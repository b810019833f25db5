/*
 * Follows copies of a template that are given back and handed out again instead of being destroyed
 * and rebuilt. Giving back takes effect in the next frame: the copy is switched off and waits
 * until another is wanted. The probes' hooks show what a reused copy goes through, and a counter
 * in the template's factory shows how many were really built.
 */
namespace Moxtel.Engine.Tests;

public sealed class RecyclingTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> calls = [];
    private readonly Template<Probe> template;
    /// <summary>
    /// Counts the factory's calls and numbers the copies; reuse leaves it as it is.
    /// </summary>
    private int made;

    /// <summary>
    /// Set here because the factory uses instance fields, which a field initializer may not do.
    /// </summary>
    public RecyclingTests() => template = new("Spark", () => Probe.OnNewObject($"spark{++made}", calls));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_copy_given_back_goes_at_the_end_of_the_frame_and_comes_back_where_the_next_is_wanted()
    {
        var parent = new SceneObject("Parent").WithChildren(new SceneObject("Other"), new SceneObject("Last")).Spawn();
        var first = template.SpawnRecycled(new Placement(Position: Vector3.One));
        var tween = first.Transform.TweenScale(3, 10);
        engine.Frame(0);
        calls.Clear();

        first.Recycle();
        // The copy runs on through the coming frame, so "frame" and "late" precede "disabled"
        // below.
        Assert.True(first.IsRunning);
        engine.Frame(0);
        Assert.False(first.SceneObject.IsActiveSelf);
        Assert.False(tween.IsActive);

        var again = template.SpawnRecycled(new Placement(parent.Transform, Vector3.UnitX));
        engine.Frame(0);

        Assert.Same(first, again);
        // The index is 2, behind the parent's two children, so the copy joins as the last one.
        Assert.Equal(
            (parent.Transform, 2, Vector3.UnitX), (again.Transform.Parent, again.Transform.SiblingIndex, again.Transform.Position));
        // A reused copy is enabled and started again, but not created again.
        Assert.Equal("spark1.frame spark1.late spark1.disabled spark1.enabled spark1.started spark1.frame spark1.late", string.Join(' ', calls));
    }

    [Fact]
    public void A_copy_is_shelved_once_however_often_it_is_given_back_and_one_that_has_died_is_not_handed_out()
    {
        var parent = new SceneObject("Parent").Spawn();
        var first = template.SpawnRecycled();
        first.Recycle();
        first.Recycle();
        engine.Frame(0);

        Assert.Same(first, template.SpawnRecycled(parent.Transform));
        // Had giving back twice shelved the copy twice, this would hand out the one already in
        // use.
        Assert.NotSame(first, template.SpawnRecycled());

        first.Recycle();
        engine.Frame(0);
        // The shelved copy dies with the parent it was last spawned under, so the shelf holds a
        // dead one.
        parent.Destroy();
        engine.Frame(0);
        Assert.False(first.IsAlive);
        Assert.NotSame(first, template.SpawnRecycled());
        // The first copy, one while it was in use, and one after it had died.
        Assert.Equal(3, made);
    }

    [Fact]
    public void The_parts_that_ask_hear_that_the_copy_is_given_back_once_it_is_switched_off()
    {
        // The listener sits on a child, so the whole copy has to be searched for it.
        var withPart = new Template<Probe>("Shot", () => Probe.OnNewObject("shot", calls).WithChildren(
            new SceneObject("Part").With(new Hearing(calls))));
        var shot = withPart.SpawnRecycled();
        engine.Frame(0);
        calls.Clear();

        shot.Recycle();
        engine.Frame(0);

        Assert.Equal("shot.frame shot.late shot.disabled given back", string.Join(' ', calls));
    }

    [Fact]
    public void Giving_back_what_was_not_spawned_recycled_destroys_it()
    {
        var plain = template.Instantiate();

        plain.Recycle();
        engine.Frame(0);

        Assert.False(plain.IsAlive);
    }

    private sealed class Hearing(List<string> calls) : Component, IRecyclable
    {
        /// <summary>
        /// Records whether the object was still active, so that a call before switching off would
        /// fail the test.
        /// </summary>
        public void OnGivenBack() => calls.Add(SceneObject.IsActive ? "given back while active" : "given back");
    }
}
