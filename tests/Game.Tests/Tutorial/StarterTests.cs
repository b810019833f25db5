/*
 * Checks when a tutorial starts, when it must wait and when it must stay off. Spawn builds a
 * tutorial of a single step that is over when the level ends, so a test controls both its start,
 * through the starter, and its finish, through EndLevel. The game is started without its own
 * tutorials, which leaves the spawned ones to be judged alone. Frames have to run after a spawn
 * before the state is read.
 */
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.Tutorial.Nodes;
using Moxtel.Bastivo.Tutorial.Save;
using Moxtel.Bastivo.Tutorial.Starters;
using Moxtel.Utils;
using static Moxtel.Bastivo.Tutorial.Starters.EnoughCurrencyTutorialStarter;

namespace Moxtel.Bastivo.Tests.Tutorial;

public sealed class StarterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of 5 gold granted, 3 are spent and 2 are left. 2 + 3 reaches the target of 5, but the
    /// balance of 2 alone does not. The backpack does not count gold that went through the wallet.
    /// </summary>
    [Theory]
    [InlineData(CurrencySource.Wallet, CheckType.HasOnBalanceOrSpent, true)]
    [InlineData(CurrencySource.Wallet, CheckType.HasOnBalance, false)]
    [InlineData(CurrencySource.Backpack, CheckType.HasOnBalanceOrSpent, false)]
    public void Gold_counts_as_enough_when_what_is_left_and_what_was_spent_make_the_target(
        CurrencySource source, CheckType check, bool launches)
    {
        var tutorial = Spawn("gold", new EnoughCurrencyTutorialStarter(new Gold(), source, check, targetCount: 5));
        game.Grant(gold: 5);
        game.Get<IWallet>().TrySpend(3.Of<Gold>());
        game.Frames(2);

        Assert.Equal(launches, tutorial.State == TutorialState.Running);
    }

    [Fact]
    public void A_finished_tutorial_is_recorded_once_and_never_wakes_again()
    {
        var saver = game.Get<TutorialsSaver>();
        saver.RecordTutorialCompletion("twice");
        saver.RecordTutorialCompletion("twice");
        // A target of 0 is met from the beginning, so the record of completion is the only thing
        // that can keep this tutorial off.
        var tutorial = Spawn("twice", new EnoughCurrencyTutorialStarter(new Gold(), targetCount: 0));
        game.Frames(2);

        Assert.Equal(["twice"], saver.CompletedTutorialsIDs);
        var warnings = game.Log.TextsAt(LogLevel.Warning).Where(text => text.StartsWith("Tutorial"));
        // The second recording adds nothing to the list and leaves one warning.
        Assert.Equal(["Tutorial already completed"], warnings);
        Assert.False(tutorial.SceneObject.IsActive);
    }

    [Fact]
    public void Of_two_tutorials_ready_at_once_the_second_waits_for_the_first()
    {
        // The tutorials' single step ends with the level, so a battle must be running for EndLevel
        // to finish the first one.
        game.StartBattle();
        var first = Spawn("first", new EnoughCurrencyTutorialStarter(new Gold(), targetCount: 0));
        var second = Spawn("second", new EnoughCurrencyTutorialStarter(new Gold(), targetCount: 0));
        game.Frames(2);
        // Both starters are satisfied, but only one tutorial runs at a time; the second stays Cold
        // without being lost.
        Assert.Equal((TutorialState.Running, TutorialState.Cold), (first.State, second.State));

        game.Run(1.1f);
        // Ending the level finishes the first tutorial, and the second starts with no further
        // trigger.
        game.EndLevel(won: false);
        game.Run(1.5f);

        Assert.Equal((TutorialState.Finished, TutorialState.Running), (first.State, second.State));
    }

    // A tutorial of one step that ends with the level.
    private MonoTutorial Spawn(string id, ATutorialStarter starter)
    {
        // The starter sits on the same object as the tutorial and the step on a child. The tree is
        // complete before the container spawns it, so the tutorial finds both when it wakes.
        var root = new SceneObject(id).With(new MonoTutorial(new UniqueID(id)), starter)
            .WithChildren(new SceneObject("Wait").With(new LevelEndingNode()));
        game.Container.Spawn(root);
        return root.Get<MonoTutorial>();
    }
}
