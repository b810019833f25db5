/*
 * Checks how a level rises into place and sinks away again, using a small level made of one piece,
 * a sign that hides on endings and a castle. The constructor spawns it into the running game, so
 * the appearance is under way when a test begins. The second test waits for that to finish, fires
 * an ending signal and measures when each part starts and stops moving.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Health;

namespace Moxtel.Bastivo.Tests;

public sealed class LevelAppearanceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Fixtures.ShortCampaign());
    private readonly Transform piece = new SceneObject("Piece").With(new AppearanceAnimationObject()).At(0, 1, 0).Transform;
    private readonly Transform sign = new SceneObject("Sign").With(new HideOnLevelEnding()).Transform;
    private readonly Castle castle = new(new Health(10));

    /// <summary>
    /// Both ends of the duration range are 1, so every piece takes exactly one second and the times
    /// can be foretold.
    /// </summary>
    public LevelAppearanceTests() => game.Container.Spawn(new SceneObject("Level")
        .With(new LevelAppearanceAnimation(new LevelAppearanceSettings { DurationRange = Vector2.One }))
        .WithChildren(piece, sign, new SceneObject("Castle").With(castle, castle.Health)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pieces_and_the_castle_jump_from_below_into_their_places()
    {
        game.Frame();
        Assert.True(piece.Position.Y < -7 && castle.Transform.Position.Y < -8);

        game.Run(1);
        Assert.Equal((1, 0), (piece.Position.Y, castle.Transform.Position.Y));
    }

    /// <summary>
    /// The numbers are the wait before the piece moves, the time it then sinks, and the time until
    /// the sign has shrunk to nothing, all in seconds.
    /// </summary>
    [Theory]
    [InlineData(typeof(LevelCompleting), 3.5f, 1, 1)]
    [InlineData(typeof(LevelFailing), 1.5f, 1, 1)]
    [InlineData(typeof(LevelRestarting), 0, 1, 1)]
    [InlineData(typeof(LevelSwitching), 0, 0.5f, 0.1f)]
    public void Each_ending_sinks_the_level_in_its_own_time(Type ending, float wait, float sinking, float shrinking)
    {
        // Lets the appearance of one second finish, so that later movement belongs to the ending.
        game.Run(1.1f);
        var lost = ending == typeof(LevelFailing);
        // The castle has 10 health, so 10 destroys it for the failing case and 1 only scratches
        // it.
        castle.Health.TakeDamage(new Damage { Amount = lost ? 10 : 1 });
        var start = Clock.Time;
        double? shrunk = null, moved = null;

        game.Signals.FireWithMarkers((ILevelEnding)Activator.CreateInstance(ending)!);
        game.RunUntil(() =>
        {
            // Each time is kept from the first frame that meets its condition. Being read once a
            // frame, it can be slightly late, hence the tolerance of 0.05.
            shrunk ??= sign.LocalScale == Vector3.Zero ? Clock.Time - start : null;
            moved ??= piece.Position.Y < 1 ? Clock.Time - start : null;
            return piece.Position.Y == -9;
        });

        Assert.Equal(shrinking, shrunk!.Value, 0.05);
        Assert.Equal(wait, moved!.Value, 0.05);
        Assert.Equal(wait + sinking, Clock.Time - start, 0.05);
        // A destroyed castle stays at 0 while the pieces sink by ten, and a standing one goes down
        // with them.
        Assert.Equal(lost ? 0 : -10, castle.Transform.Position.Y);
    }
}
