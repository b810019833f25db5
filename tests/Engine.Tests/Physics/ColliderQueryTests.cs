/*
 * Checks the two collider queries, the ray and the sphere, against shapes whose distances can be
 * worked out by hand. Ball places spheres of radius 1 along the z axis on a chosen layer. The
 * queries are asked directly, mostly without running a frame, so they have to answer from the
 * present state of the scene.
 */
namespace Moxtel.Engine.Tests;

public sealed class ColliderQueryTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(-5, 1, 1, 0, 4f)] // the side
    [InlineData(0, 10, 0, -1, 6f)] // the top, straight down
    [InlineData(0, -3, 0, 1, 3f)] // the bottom
    [InlineData(-5, 3.6f, 1, 0, 4.2f)] // the rounded shoulder
    [InlineData(-4, 6, 3, -4, 5f)] // the side, at a slant
    [InlineData(-5, 4.1f, 1, 0, null)] // over the top
    [InlineData(1.1f, 10, 0, -1, null)] // down past the side
    [InlineData(-5, 1, -1, 0, null)] // pointing away
    [InlineData(0, 1, 0, 1, null)] // from inside
    public void A_ray_meets_a_capsule_at_its_surface(float x, float y, float towardsX, float towardsY, float? distance)
    {
        // Scaled by 2, the capsule has radius 1 and reaches from y = 0 to 4, with its round ends
        // centred at y = 1 and 3. At the shoulder, y = 3.6 lies 0.6 above the upper centre, so the
        // surface is at x = -0.8 and the distance from -5 is 4.2.
        engine.Spawn(new Collider(radius: 0.5f, height: 2, centre: Vector3.Up)).Transform.LocalScale = new Vector3(2);

        var hit = Colliders.CastRay(new Ray(new(x, y, 0), new(towardsX, towardsY, 0)), 100, LayerSet.All);

        // A miss stands as -1 on both sides, so a hit where none is expected fails as well as a
        // wrong distance.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
    }

    [Fact]
    public void A_ray_picks_the_nearest_running_collider_on_its_layers_within_reach()
    {
        var (far, near) = (Ball(z: 20, layer: 31), Ball(z: 10, layer: 31));
        // This ball and the trigger volume below are nearer than both targets; one is on another
        // layer, the other is no collider.
        Ball(z: 5, layer: 2);
        engine.Spawn(new TriggerVolume(1)).OnLayer(31).Transform.Position = new Vector3(0, 0, 3);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Equal(new RayHit(near, new Vector3(0, 0, 9), 9), Colliders.CastRay(ray, 100000, LayerSet.Of(31)));

        near.Enabled = false;
        Assert.Same(far, Colliders.CastRay(ray, 100000, LayerSet.Of(31))?.Collider);
        // The far ball's surface begins at 20 - 1 = 19, just out of reach.
        Assert.Null(Colliders.CastRay(ray, 18, LayerSet.Of(31)));
        Assert.Null(Colliders.CastRay(ray, 100000, LayerSet.None));
    }

    [Fact]
    public void A_sphere_finds_what_touches_it_now_oldest_first()
    {
        // Reach is 2 + 1 = 3, so 2.9 touches and 3.1 does not; the last ball is on a layer that is
        // not asked for.
        var (grazed, movedIn, _, _) = (Ball(z: 2.9f), Ball(z: 50), Ball(z: 3.1f), Ball(z: 0, layer: 2));
        var hidden = Ball(z: 0);
        hidden.SetActive(false);
        engine.Frames(3);
        // Moved after the last frame, so a position remembered from then would miss it.
        movedIn.Transform.Position = Vector3.Zero;
        // The list starts with a wrong entry to show that the query empties it first.
        List<Collider> found = [hidden];

        Colliders.FindInSphere(Vector3.Zero, 2, LayerSet.Of(0, 1), found);

        Assert.Equal([grazed, movedIn], found);
    }

    private Collider Ball(float z, int layer = 1)
    {
        var ball = engine.Spawn(new Collider(1));
        ball.SceneObject.Layer = layer;
        ball.Transform.Position = new Vector3(0, 0, z);
        return ball;
    }
}
