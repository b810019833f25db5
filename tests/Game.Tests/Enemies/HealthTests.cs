/*
 * Checks the two totals a health object keeps: what it has now, and what it will have once booked
 * shots land. ExpectDamage books a shot in flight and TakeDamage lands one; DeadSoon tells that
 * the bookings are enough to kill.
 */
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Health;

namespace Moxtel.Bastivo.Tests;

public sealed class HealthTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Invincibility_ignores_hits_and_bookings_until_its_latest_period_of_game_time_ends()
    {
        var health = engine.Spawn(new Health(10));
        var events = 0;
        health.ChangedEvent += () => events++;
        health.DamageReceivedEvent += _ => events++;

        health.MakeInvincible(1);
        engine.Run(0.5f);
        // Moves the end from 1 s to 1.5 s. The clock then stops at 1.4 s, so a real second passes
        // without using up the last 0.1 s.
        health.MakeInvincible(1);
        engine.Run(0.9f);
        Clock.TimeScale = 0;
        engine.Run(1);
        health.ExpectDamage(10);
        health.TakeDamage(new Damage { Amount = 10 });
        Assert.Equal((10, 10, 0), (health.Current, health.Expected, events));

        Clock.TimeScale = 1;
        engine.Run(0.2f);
        health.TakeDamage(new Damage { Amount = 10 });
        // The ignored booking left nothing expected, so the target is dead without DeadSoon. The
        // two events are one change and one hit.
        Assert.Equal((true, false, 2), (health.Dead, health.DeadSoon, events));
    }

    [Fact]
    public void A_target_stays_doomed_while_a_fatal_shot_flies_whatever_else_hits_it()
    {
        var health = engine.Spawn(new Health(10));
        health.ExpectDamage(4);
        health.ExpectDamage(6);

        // Two unbooked hits of 1 and the booked 4 leave 4 health, while the booked 6 is still on
        // its way and will kill.
        foreach (var amount in new[] { 1, 1, 4 })
            health.TakeDamage(new Damage { Amount = amount });

        Assert.Equal((false, true), (health.Dead, health.DeadSoon));
    }

    [Fact]
    public void One_who_survives_by_rounding_can_be_aimed_at_again()
    {
        var health = engine.Spawn(new Health());
        var survivors = 0;
        for (var tenths = 1; tenths < 100; tenths++)
        {
            float[] shots = [tenths / 10f, 0.3f, 1.7f];
            health.Setup(shots.Sum());
            Array.ForEach(shots, health.ExpectDamage);
            // Rounding may already leave something over in the bookings; such a round does not
            // concern this test.
            if (!health.DeadSoon)
                continue;

            // Landing the shots in reverse order rounds differently from booking them, so a tiny
            // rest of health can remain.
            foreach (var amount in shots.Reverse())
                health.TakeDamage(new Damage { Amount = amount });

            Assert.Equal(health.Dead, health.DeadSoon);
            survivors += health.Dead ? 0 : 1;
        }

        // Guards against an empty test: at least one of the rounds must really have ended in a
        // survivor.
        Assert.NotEqual(0, survivors);
    }
}
