/*
 * Checks the timing of a tower's model animations by advancing the game in short runs and reading
 * transforms, materials and counters in between. The constructor builds a tower on the left point,
 * so each test begins with the building animation just started and has to run past it to get a
 * settled model. The inherited site supplies the game driver, the enemies and the counts of
 * effects and sounds.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Sounds;

namespace Moxtel.Bastivo.Tests;

public sealed class TowerAnimationTests : BuildingSite
{
    private readonly Transform model;

    public TowerAnimationTests()
    {
        Left.Build(TowerType.Tower_0_0);
        model = Part(Left.Tower!, "Model");
    }

    [Fact]
    public void A_new_tower_lands_on_its_point_while_paused_and_though_the_ground_moves()
    {
        // A stopped clock shows that the landing does not depend on scaled time.
        Clock.TimeScale = 0;
        Assert.Equal((1, 0.1f), (model.Position.Y, model.LocalScale.X));

        // Raising the point halfway shows that the model ends where the point is now, not where it
        // was when building began.
        Left.Transform.Position += Vector3.Up * 3;
        Game.Run(0.55f);
        Assert.Equal((0, 0, false), (EffectsPlayed, TimesHeard(SoundId.TowerBuild), Jelly.IsScaleFinished));

        Game.Run(1);
        Assert.Equal((1, 1), (EffectsPlayed, TimesHeard(SoundId.TowerBuild)));
        Assert.Equal((Left.Transform.Position, Vector3.One), (model.Position, model.LocalScale));
    }

    [Fact]
    public void Every_upgrade_plays_its_effect_and_quick_ones_leave_the_size_as_it_was()
    {
        Game.Run(2);
        Left.Upgrade();
        Game.Run(0.15f);
        Assert.True(model.LocalScale.X < 0.9f);

        Left.Upgrade();
        Game.Run(1);

        // Three effects are one for the building and one for each of the two upgrades.
        Assert.Equal((3, Vector3.One), (EffectsPlayed, model.LocalScale));
    }

    [Fact]
    public void A_shot_flashes_then_sounds_and_the_shell_is_back_when_the_cooldown_ends()
    {
        var (mesh, shell) = (model.Get<MeshView>(), Part(Left.Tower!, "Shell"));
        AddEnemy(0);
        Game.RunUntil(() => mesh.Material == Flash);
        Assert.Equal(0, TimesHeard(SoundId.AttackTower_0_0));
        Assert.InRange(shell.LocalScale.X, 0, 0.05f);

        Game.Run(0.15f);
        Assert.Equal((null, 1), (mesh.Material, TimesHeard(SoundId.AttackTower_0_0)));

        Game.Run(0.8f);
        Assert.InRange(shell.LocalScale.X, 0.48f, 0.5f);
    }

    [Fact]
    public void The_roof_stays_open_until_the_last_enemy_has_gone()
    {
        var roof = Part(Left.Tower!, "Roof");
        var (first, second) = (AddEnemy(0), AddEnemy(1));
        Game.Run(0.3f);
        Hurt(first, 100);
        Game.Run(0.3f);
        Assert.Equal(Vector3.Up, roof.LocalPosition);
        Assert.Equal(40, roof.LocalEulerAngles.Z, 0.01f);

        // The first enemy's loss left the roof open, so only this move out of reach can close it.
        second.Transform.Position = new Vector3(50, 0, 0);
        Game.Run(0.3f);
        Assert.Equal(Vector3.Zero, roof.LocalPosition);
    }

    private JellyScaleAnimation Jelly => model.Get<JellyScaleAnimation>();
}
