/*
 * Pins down when a level ends and how: victory needs the spawners to be finished and their enemies
 * dead, including riders and additional waves, and only one ending is reported. WaveField records
 * endings in order, so comparing the whole list also catches a second one. The last test covers
 * the same empty field while waves are still due, where the waiting time is shortened instead.
 */
using Moxtel.Bastivo.Flow;
using static Moxtel.Bastivo.Tests.Waves.WaveField;

namespace Moxtel.Bastivo.Tests.Waves;

public sealed class LevelOutcomeTests
{
    [Fact]
    public void The_level_is_won_once_when_the_last_enemy_of_every_spawner_is_dead_and_cannot_be_lost_afterwards()
    {
        using var field = new WaveField([Wave(0, count: 3)], [Wave(0, count: 2)]).Start();
        field.Game.Frame();
        // Leaves one enemy of the first spawner alive while the second spawner is already beaten.
        foreach (var enemy in field.Spawners[0].Enemies.Skip(1).Concat(field.Spawners[1].Enemies))
            Kill(enemy);
        field.Game.Frames(2);
        Assert.Empty(field.Endings);

        field.KillAll();
        // Victory is not reported by the kill itself but in the frame that follows, so the castle
        // is killed only after that frame.
        Assert.Empty(field.Endings);
        field.Game.Frame();
        Kill(field.Castle);

        Assert.Equal(["won"], field.Endings);
    }

    [Fact]
    public void A_last_kill_in_the_frame_in_which_the_castle_falls_does_not_win_the_level_as_well()
    {
        using var field = new WaveField([Wave(0)]).Start();
        field.Game.Frame();

        // Both deaths fall between two frames, so the pending victory has to give way to the loss.
        field.KillAll();
        Kill(field.Castle);
        field.Game.Frames(3);

        Assert.Equal(["lost"], field.Endings);
    }

    [Fact]
    public void Overlapping_additional_waves_hold_the_victory_back_until_the_last_of_them_is_beaten()
    {
        using var field = new WaveField([Wave(0, type: Horse)]).Start();
        field.Game.Frame();
        // The horse's riders come 1 and 2 seconds after its death, this walker after 6, so the two
        // additional waves run side by side. Horse, two riders and walker make the 4 spawns.
        field.Spawner.StartAdditionalWave(Wave(start: 6), Vector3.Zero, 0, 0);

        field.Game.RunUntil(() =>
        {
            // Killing again at each check also catches riders that could not be hurt when they
            // first appeared.
            field.KillAll();
            return field.Endings.Count > 0;
        });

        Assert.Equal(["won"], field.Endings);
        Assert.Equal(4, field.Spawner.SpawnCount);
    }

    [Fact]
    public void A_last_horse_whose_rider_walks_on_at_once_wins_the_level_only_when_the_rider_is_dead_too()
    {
        // As the game ships it: the rider stands up in the frame after the fall, the frame in which the spawner reports it.
        using var field = new WaveField(horseRiders: Wave(start: 0), [Wave(0, type: Horse)]).Start();
        field.Game.Frame();

        field.KillAll();
        field.Game.Run(2);
        Assert.Empty(field.Endings);

        var rider = field.Spawner.Enemies[^1];
        Assert.Equal((2, false), (field.Spawner.SpawnCount, rider.Death.Happened));
        Kill(rider);
        field.Game.Frame();
        Assert.Equal(["won"], field.Endings);
    }

    /// <summary>
    /// The cut brings the shortest wait down to 5 seconds. After 1 second, waits of 13 and 21 have
    /// 12 and 20 left, so both lose 7. A wait of 5 has only 4 left and stays as it is. In the last
    /// case the second spawner has nothing more to send, and the first keeps its full wait.
    /// </summary>
    [Theory]
    [InlineData(13, 21, 7)]
    [InlineData(21, 13, 7)]
    [InlineData(5, 21, 0)]
    [InlineData(21, 0, 0)]
    public void A_clear_field_cuts_a_long_wait_for_all_spawners_unless_one_has_finished(float first, float second, float cut)
    {
        using var field = new WaveField([Wave(0), Wave(first)], [Wave(second)]).Start();
        var skips = new List<float>();
        // Rounding absorbs the fraction of a frame by which the measured wait differs from a whole
        // number.
        field.Game.Signals.Subscribe<WaveTimeSkipped>(signal => skips.Add(MathF.Round(signal.Time)));
        field.Game.Run(1);

        field.KillAll();
        field.Game.Frame();

        Assert.Equal(cut > 0 ? [cut] : [], skips);
        Assert.Equal(first - 1 - cut, field.Spawners[0].CurrentWave!.CurrentTime, 0.1);
        Assert.Equal(Math.Max(0, second - 1 - cut), field.Spawners[1].CurrentWave!.CurrentTime, 0.1);
    }
}
