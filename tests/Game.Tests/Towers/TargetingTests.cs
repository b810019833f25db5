/*
 * Checks whom a tower's range offers as targets, and in which order. The constructor adds one
 * tower and stops its attack, so health changes only through the tests themselves, and keeps its
 * TowerTrigger for the tests to query. Enemies enter or leave the trigger only as frames run, so
 * each test advances the game after placing or moving them. Enemies already expected to die stay
 * in the range but are not offered as targets.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Splines;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Tests;

public sealed class TargetingTests : FiringRange
{
    private readonly Tower tower;
    private readonly TowerTrigger range;

    public TargetingTests()
    {
        tower = AddTower();
        tower.Attack.StopAttack();
        range = tower.FindInChildren<TowerTrigger>()!;
    }

    /// <summary>
    /// Index 2 leads in Default because it alone moves along a path; the others tie and keep their
    /// order of entry. For Strongest the single pick is 1, whose full 500 ties with 3 and which
    /// came in first. The list ranks by health left: 500, 100, 100, 10, giving 3, 0, 2, 1. An
    /// unknown mode gives no target and an empty list.
    /// </summary>
    [Theory]
    [InlineData(TargetingMode.ByEntryOrder, 0, new[] { 0, 1, 2, 3 })]
    [InlineData(TargetingMode.Default, 2, new[] { 2, 0, 1, 3 })]
    [InlineData(TargetingMode.Strongest, 1, new[] { 3, 0, 2, 1 })]
    [InlineData((TargetingMode)7, -1, new int[0])]
    public void Each_mode_has_its_order_and_ties_go_to_the_first_in(TargetingMode mode, int single, int[] several)
    {
        var doomed = AddEnemy(1, hitPoints: 900);
        Enemy[] enemies = [AddEnemy(1), AddEnemy(1, hitPoints: 500), AddEnemy(1), AddEnemy(1, hitPoints: 500)];
        var path = new SplinePath();
        var road = new PlacedSpline(new Spline(Vector3.Zero, Vector3.Right * 4));
        new SceneObject("Path").With(road, path).Spawn(default(Placement));
        enemies[2].Movement.AssignPath(path, Vector3.Zero);
        enemies[2].Movement.StartMovement();
        // This enemy came in first and has the most health, so it would lead two of the modes if
        // doomed enemies were not passed over.
        doomed.Health.ExpectDamage(900);
        Hurt(enemies[1], 490);
        Game.Run(0.1f);

        // The list starts with an unwanted entry to show that GetTargets replaces the contents and
        // does not append to them.
        List<Enemy> firstTwo = [doomed];
        range.GetTargets(mode, 2, firstTwo);

        Assert.Equal(single, Array.IndexOf(enemies, range.GetTarget(mode)));
        Assert.Equal(several.Select(index => enemies[index]), range.GetTargets(mode));
        Assert.Equal(several.Take(2).Select(index => enemies[index]), firstTwo);
    }

    [Fact]
    public void The_range_follows_who_enters_leaves_and_dies_and_grows_with_an_upgrade()
    {
        var (entries, emptied) = (0, 0);
        range.OnEnterEvent += _ => entries++;
        range.OnEmptyEvent += () => emptied++;
        var (near, far) = (AddEnemy(4), AddEnemy(7));
        Game.Run(0.1f);
        Assert.Equal([near], range.Enemies);

        // The radius grows from 5 to 8, which brings in the enemy at 7 without its moving.
        tower.Level++;
        Game.Run(0.1f);
        near.Transform.Position = Vector3.Right * 9;
        Game.Run(0.1f);
        near.Transform.Position = Vector3.Right;
        Game.Run(0.1f);
        // The near enemy left at 9 and came back, so it now stands behind the far one. That makes
        // three entries, and no moment without a target.
        Assert.Equal([far, near], range.Enemies);
        Assert.Equal((3, 0), (entries, emptied));

        near.Health.ExpectDamage(100);
        Hurt(far, 100);
        Assert.Equal([near], range.Enemies);
        // The near enemy is still in the range but doomed, so there is nothing left to shoot at:
        // OnEmptyEvent follows the targets, not the Enemies list.
        Assert.Equal((false, 1), (range.HaveTargets, emptied));
    }

    [Fact]
    public void Choosing_among_a_crowd_allocates_nothing()
    {
        for (var i = 0; i < 200; i++)
            AddEnemy(1, hitPoints: 1 + i);
        Game.Run(0.1f);
        List<Enemy> targets = [];
        // The first round lets the lists grow and the code be compiled, so that the measured round
        // counts only what each choice allocates.
        ChooseEveryWay();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ChooseEveryWay();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(5, targets.Count);

        void ChooseEveryWay()
        {
            // HaveTargets is part of the condition, so the property is measured too. Were the
            // range empty, the loop would do nothing and the count of 5 above would fail.
            for (var mode = TargetingMode.Default; mode <= TargetingMode.ByEntryOrder && range.HaveTargets; mode++)
            {
                range.GetTarget(mode);
                range.GetTargets(mode, 5, targets);
            }
        }
    }
}
