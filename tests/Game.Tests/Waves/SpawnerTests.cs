/*
 * Exercises a spawner through real frames: the timing of its waves, its choice of roads, the
 * riders that fallen horses leave, and its standstill after a loss. Expected positions follow from
 * WaveField's roads, which run from z = 20 to z = 0, and from a walking speed of 1 unit a second,
 * so a z value can be read as elapsed time.
 */
using static Moxtel.Bastivo.Tests.Waves.WaveField;

namespace Moxtel.Bastivo.Tests.Waves;

public sealed class SpawnerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Waves_follow_each_other_at_their_authored_pace_at_any_frame_rate(int framesPerSecond)
    {
        // Twenty gaps of 0.13 seconds put the last enemy of the first wave at 2 + 2.6 = 4.6
        // seconds, and the next wave's delay of 3 counts from there to 7.6. The gap is shorter
        // than three frames at 20 a second, so rounding each gap up to whole frames would drift
        // past the tolerance.
        using var field = new WaveField([Wave(start: 2, count: 21, gap: 0.13f), Wave(start: 3)]);
        var (spawner, startedAt, times, news) = (field.Spawner, Clock.Time, new List<double>(), new List<string>());
        field.Game.FrameSeconds = 1f / framesPerSecond;
        spawner.EnemySpawnedEvent += _ => times.Add(Clock.Time - startedAt);
        spawner.WaitingForStartEvent += () => news.Add($"waiting for {spawner.CurrentWaveCount}/{spawner.MaxWaveCount}");
        spawner.UpdatedEvent += () => news.Add("spawning");

        // The second start stands for a double tap on the play button.
        field.Start().Start().Game.RunUntil(() => spawner.WavesEnded);

        Assert.Equal(["waiting for 1/2", "spawning", "waiting for 2/2", "spawning"], news);
        Assert.Equal(22, times.Count);
        Assert.Equal(2, times[0], 0.1);
        Assert.Equal(4.6, times[20], 0.1);
        Assert.Equal(7.6, times[21], 0.2);
    }

    [Fact]
    public void Enemies_take_the_roads_of_their_direction_in_turn_and_an_unknown_direction_is_the_nearest_one()
    {
        // Direction -1 falls back to the first direction and 7 to the second. The turn carries on
        // across waves: after roads 0, 1 and 2 the last wave begins at road 1, not at 0.
        using var field = new WaveField([Wave(0, count: 2, direction: -1), Wave(0, direction: 7), Wave(0, count: 2)]).Start();

        Assert.Equal([0, 1, 2, 1, 0], field.Spawner.Enemies.Select(enemy => MathF.Round(enemy.Transform.Position.X)));
    }

    [Fact]
    public void Riders_appear_where_their_horse_fell_and_at_first_neither_move_nor_bleed()
    {
        using var field = new WaveField([Wave(0, type: Horse)]).Start();
        // Five seconds of walking bring the horse to z = 15.
        field.Game.Run(5);

        field.KillAll();
        // The first rider comes 1 second after the death, so it is about 0.3 seconds old here. Had
        // it walked, it would be near 14.7, outside the tolerance.
        field.Game.Run(1.3f);
        field.KillAll();

        var rider = field.Spawner.Enemies[1];
        Assert.Equal(15, rider.Transform.Position.Z, 0.15);
        Assert.True(rider.Health.Full);
    }

    [Fact]
    public void A_horse_shelled_on_the_gate_as_it_steps_out_pays_its_gold_and_its_riders_walk_on()
    {
        using var field = new WaveField([Wave(start: 0.1f, type: Horse)]).Start();
        var gate = new Vector3(0, 0, 20);
        field.Game.Frame(0.3f);

        // The start delay has run out, so the horse steps out among the routines of the next frame. A shell that flies a
        // fifth of a second bursts on it among that frame's tweens, before the horse has had a first frame.
        field.Shell(from: gate + new Vector3(0, 0, 0.85f), at: gate, damage: 40);
        field.Game.Frame(0.3f);
        Assert.True(Assert.Single(field.Spawner.Enemies).Death.Happened);
        field.Game.Run(3);

        Assert.Equal(40, field.InBackpack<Gold>());
        Assert.Equal(3, field.Spawner.Enemies.Count);
        // Both riders are past their standstill by now and have left the gate at z = 20.
        Assert.All(field.Spawner.Enemies.Skip(1), rider => Assert.InRange(rider.Transform.Position.Z, 18, 19.5f));
    }

    [Fact]
    public void After_a_loss_nothing_spawns_walks_or_strikes()
    {
        using var field = new WaveField([Wave(0, count: 100, gap: 2, type: Horse)]).Start();
        field.Game.RunUntil(() => field.Castle.Health.Current < 30);
        // This horse's riders may still be due when the castle falls, which puts a rider wave in
        // progress to the test.
        Kill(field.Spawner.Enemies[^1]);
        field.Game.RunUntil(() => field.Endings.Count > 0);
        var before = Scene();

        // A horse that dies after the loss must not call riders either. The 2.2 seconds that
        // follow are long enough for riders due after 1 and 2 seconds and for the next horse of
        // the wave.
        Kill(field.Spawner.Enemies.Last(enemy => enemy.SpawnAfterDeath != null && !enemy.Death.Happened));
        field.Game.Run(2.2f);

        Assert.Equal(["lost"], field.Endings);
        Assert.Equal(before, Scene());
        Assert.False(field.Spawner.AdditionalWaveInProgress);

        // An extra spawn lengthens this list, a step changes a progress value and a strike lowers
        // the first number, so one comparison covers all three.
        List<float> Scene() => [field.Castle.Health.Current, .. field.Spawner.Enemies.Select(enemy => enemy.Movement.Progress)];
    }
}
