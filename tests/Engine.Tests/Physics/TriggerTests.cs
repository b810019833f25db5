/*
 * Checks which colliders a trigger volume reports as entering and leaving. Range and Walker spawn
 * the two sides, and the range's listeners write "+name" or "-name" into one shared list. Step
 * empties that list, runs a frame long enough for the fixed step, and returns the same list, so a
 * result has to be compared or copied before the next Step.
 */
namespace Moxtel.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> reports = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_walker_is_reported_once_coming_in_and_once_going_out()
    {
        Range(radius: 3);
        var walker = Walker("a", x: -5);

        List<(float, string)> seen = [];
        for (var x = -5f; x <= 5; x += 0.25f)
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            seen.AddRange(Step().Select(report => (x, report)));
        }

        // The walker's radius of 0.5 adds to the range's 3, and touching counts as inside: it
        // enters at exactly -3.5 and is out at the first place past 3.5. Steps of 0.25 are exact
        // in floating point, so these borders are hit precisely.
        Assert.Equal([(-3.5f, "+a"), (3.75f, "-a")], seen);
    }

    [Fact]
    public void A_changed_radius_reports_those_standing_still()
    {
        var range = Range(radius: 2);
        Walker("far", x: 6);
        Walker("near", x: 4);
        Assert.Empty(Step());

        // The reach becomes 7.5 and covers both; with radius 4 it is 4.5, which still holds the
        // walker at 4 but not the one at 6. Reports come in order of spawning, not of distance.
        range.Radius = 7;
        Assert.Equal(["+far", "+near"], Step());

        range.Radius = 4;
        Assert.Equal(["-far"], Step());
    }

    [Fact]
    public void A_collider_switched_off_inside_leaves_silently_and_enters_anew()
    {
        var range = Range(radius: 3);
        var (a, b) = (Walker("a"), Walker("b"));
        Step();

        a.Enabled = false;
        b.SceneObject.Destroy();
        engine.Frame(0);
        // Neither switching off nor destroying gives a "-" report.
        Assert.Empty(Step());

        a.Enabled = true;
        Assert.Equal(["+a"], Step());

        // Switching the range off forgets who is inside, so a is reported again without having
        // left.
        range.Enabled = false;
        range.Enabled = true;
        Assert.Equal(["+a"], Step());
    }

    [Fact]
    public void Other_layers_other_triggers_and_things_high_above_go_unnoticed()
    {
        Range(radius: 3, LayerSet.Of(0));
        engine.Spawn(new TriggerVolume(3));
        Walker("other layer").SceneObject.Layer = 5;
        // The range is 20 high and centred on its object, so it ends at 10, or 10.5 with the
        // walker's radius; 10.6 is just above.
        Walker("above").Transform.Position = new Vector3(0, 10.6f, 0);
        // Almost 7.8 from the centre, but within 3.5 sideways and 10.5 upwards: the range is an
        // upright cylinder, not a sphere.
        Walker("high at the rim").Transform.Position = new Vector3(3.4f, 7, 0);

        Assert.Equal(["+high at the rim"], Step());
    }

    [Fact]
    public void Listeners_may_throw_and_switch_things_off_during_a_step()
    {
        var range = Range(radius: 3);
        var (a, b, c, _) = (Walker("a"), Walker("b"), Walker("c"), Walker("d"));
        range.Entered += collider =>
        {
            // a's entry switches b off before its turn, and c's switches the range off before d's.
            // The exception thrown for a must not keep c from being reported.
            b.Enabled = false;
            range.Enabled = collider != c;
            if (collider == a)
                throw new InvalidOperationException("broken listener");
        };

        Assert.Equal(["+a", "+c"], Step());
        Assert.Single(engine.Log.TakeErrors());
    }

    [Fact]
    public void A_moving_crowd_is_tracked_exactly_and_without_allocating()
    {
        var walkers = Enumerable.Range(0, 2000).Select(_ => Walker("walker")).ToArray();
        var towers = Enumerable.Range(0, 40).Select(i =>
        {
            var trigger = engine.Spawn(new TriggerVolume(4));
            trigger.Transform.Position = new Vector3(i % 8 * 5 - 17, 0, i / 8 * 7 - 14);
            // Room for the whole crowd is set aside at once, so that the test's own sets do not
            // allocate while it measures.
            HashSet<Collider> inside = new(walkers.Length);
            // Add and Remove return false for a repeated entry or an exit without an entry.
            trigger.Entered += collider => Assert.True(inside.Add(collider));
            trigger.Exited += collider => Assert.True(inside.Remove(collider));
            return (trigger.Transform.Position, Inside: inside);
        }).ToArray();

        void Circle()
        {
            for (var step = 0; step < 20; step++)
            {
                for (var i = 0; i < walkers.Length; i++)
                {
                    var (sin, cos) = MathF.SinCos(i + step * 0.1f);
                    walkers[i].Transform.Position = new Vector3(cos, 0, sin) * (i * 0.01f);
                }
                // Slightly more than one fixed step, so that rounding cannot leave a frame without
                // a step.
                engine.Frame(Clock.FixedStep * 1.01f);
            }
        }

        // Two rounds along the same path let buffers grow to their full size before the third is
        // measured.
        Circle();
        Circle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Circle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The truth is worked out anew by brute force: range radius 4 plus walker radius 0.5.
        Assert.All(towers, tower => Assert.True(tower.Inside.SetEquals(
            walkers.Where(walker => Vector3.Distance(walker.Transform.Position, tower.Position) <= 4.5f))));
    }

    private TriggerVolume Range(float radius, LayerSet? layers = null)
    {
        var range = engine.Spawn(new TriggerVolume(radius, height: 20, layers: layers));
        range.Entered += collider => reports.Add("+" + collider.SceneObject.Name);
        range.Exited += collider => reports.Add("-" + collider.SceneObject.Name);
        return range;
    }

    private Collider Walker(string name, float x = 0)
    {
        var walker = engine.Spawn(new Collider(0.5f));
        walker.SceneObject.Name = name;
        walker.Transform.Position = new Vector3(x, 0, 0);
        return walker;
    }

    private List<string> Step()
    {
        reports.Clear();
        engine.Frame(Clock.FixedStep * 2);
        return reports;
    }
}
