/*
 * Checks a body thrown by an explosion: the speed it is given, and its flight until it lies still.
 * The first test looks at the velocity right after the push, without a frame; the second records
 * the height over 120 frames and draws its conclusions from that curve.
 */
namespace Moxtel.Engine.Tests;

public sealed class ThrownBodyTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// At the centre a mass of 1 gets speed 4, straight up for want of a direction. At 5 of 10
    /// units half is left, 2, and a mass of 2 halves that to 1. At 12, beyond the reach, nothing
    /// happens.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 2, 0)]
    [InlineData(5, 2, -1, 0)]
    [InlineData(0, 1, 0, 4)]
    [InlineData(12, 1, 0, 0)]
    public void A_blast_pushes_away_and_weakens_with_distance_and_mass(float blastX, float mass, float speedX, float speedY)
    {
        var body = engine.Spawn(new ThrownBody(mass));

        body.PushByExplosion(200, new Vector3(blastX, 0, 0), reach: 10);

        Near.Equal(new Vector3(speedX, speedY, 0), body.Velocity);
    }

    [Fact]
    public void A_thrown_piece_flies_tumbles_bounces_and_comes_to_rest_on_the_ground()
    {
        var body = engine.Spawn(new ThrownBody(radius: 0.2f));
        body.Transform.Position = new Vector3(0, 0.5f, 0);
        // The blast is 0.5 to the left and 0.5 below, so the push goes equally up and to the
        // right.
        body.PushByExplosion(250, new Vector3(-0.5f, 0, 0), reach: 10);

        List<float> heights = [];
        for (var frame = 0; frame < 120; frame++)
        {
            engine.Frame();
            heights.Add(body.Transform.Position.Y);
        }

        Assert.InRange(heights.Max(), 0.9f, 1.2f);
        // The body rests with its centre one radius above the ground, and must not sink below that
        // in any frame.
        Assert.Equal(0.2f, heights.Min());
        // Skips to the first touch of the ground; a later height above 0.25 is then a bounce, not
        // the first flight.
        Assert.Contains(heights.SkipWhile(height => height > 0.2f), height => height > 0.25f);
        Assert.Equal((0.2f, Vector3.Zero), (heights[^1], body.Velocity));
        Assert.InRange(body.Transform.Position.X, 2, 4);
        Assert.NotEqual(Quaternion.Identity, body.Transform.Rotation);

        // A blast at the body's own centre must also set a resting body moving again.
        body.PushByExplosion(250, body.Transform.Position, reach: 10);
        engine.Run(0.2f);
        Assert.True(body.Transform.Position.Y > 0.5f);
    }
}
