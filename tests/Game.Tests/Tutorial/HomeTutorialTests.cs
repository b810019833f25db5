/*
 * Follows the tutorials on the home screen and checks what they block, what they point at and what
 * they release when they end or are cut short. Each test gets its own game with tutorials on,
 * marks the earlier ones as finished and passes a level, so that the wanted tutorial starts at
 * home. AwaitPointer then gives the pointer once it is shown, and TapPointer taps what it points
 * at. The overlay, the highlights and the list of completed tutorials show whether the screen has
 * been given back.
 */
using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;
using Moxtel.Holdrum;
using Moxtel.Quenrik.UI.Highlighting;

namespace Moxtel.Bastivo.Tests.Tutorial;

public sealed class HomeTutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartWithTutorials();

    public void Dispose() => game.Dispose();

    private static Button Play => Driver.ButtonOf(Scenes.FindFirst<HomeWindow>()!, "Play");

    [Fact]
    public void After_the_first_loss_only_what_the_pointer_shows_can_be_tapped_until_the_castle_is_upgraded()
    {
        game.Finished("tutorialCamera", "tutorialFirstTower", "tutorialProduction");
        // The gold pays for the castle upgrade; without it the tutorial could not end in an
        // upgrade.
        game.Grant(gold: 1000);
        game.PassLevel(won: false);

        // The pointer is parented to the control it shows, so comparing the parent's scene object
        // tells which one is meant.
        Assert.Same(game.TabOf("Upgrades").SceneObject, game.AwaitPointer().Transform.Parent!.SceneObject);
        Assert.True(TutorialSteps.OverlayBlocks);
        Assert.False(game.CanTap(Play));
        game.TapPointer();
        Assert.Same(game.CastleCard.Button.SceneObject, game.AwaitPointer().Transform.Parent!.SceneObject);
        game.TapPointer();
        // Gives the tutorial time to finish and remove its overlay and highlights before they are
        // checked.
        game.Run(1.5f);

        Assert.Equal(1, game.Get<ICastleShop>().Level);
        Assert.Contains("tutorialUpgrades", game.Completed());
        Assert.False(TutorialSteps.OverlayBlocks);
        Assert.Empty(Scenes.FindAll<UIHighlight>());
        Assert.True(game.CanTap(game.TabOf("Battle")));
    }

    // The one frame between the two tutorials is the only time the tab bar answers; the next one then points from there.
    [Fact]
    public void A_battle_tab_tapped_between_the_production_and_upgrades_tutorials_leaves_the_hand_on_the_upgrades_tab()
    {
        game.Finished("tutorialCamera", "tutorialFirstTower");
        // Pays for both the production upgrade bought here and the castle upgrade that the next
        // tutorial asks for.
        game.Grant(gold: 1000);
        game.PassLevel(won: false);
        game.TapPointer();
        game.Tap(game.AwaitPointer().Transform.Position.XY);
        game.RunUntil(() => !TutorialSteps.OverlayBlocks);
        // The whole tap has to fit in the frame without the overlay; one spread over more frames
        // would meet the next tutorial's overlay.
        game.TapInOneFrame(game.PointOn(game.TabOf("Battle")));

        Assert.Equal((int)HomePage.Battle, game.Carousel.ActiveScreen);
        var hand = game.AwaitPointer();
        var picture = hand.SceneObject.FindInChildren<Image>()!;
        Assert.Same(game.TabOf("Upgrades").SceneObject, hand.Transform.Parent!.SceneObject);
        // Having the right parent is not enough: the hand must also become nearly opaque and lie
        // within the visible area, or the player would see no hint on the tab.
        game.RunUntil(() => picture.Color.A > 0.9f && Canvases.VisibleArea(picture.RectTransform) != null, timeoutSeconds: 1.9f);
        game.TapPointer();
        Assert.Same(game.CastleCard.Button.SceneObject, game.AwaitPointer().Transform.Parent!.SceneObject);
        Assert.Equal((int)HomePage.Upgrades, game.Carousel.ActiveScreen);
    }

    [Fact]
    public void An_upgrade_that_can_no_longer_be_paid_for_ends_the_tutorial_and_lets_the_screen_go()
    {
        game.Finished("tutorialCamera", "tutorialFirstTower");
        game.PassLevel(won: true, gold: 1000);
        game.TapPointer();
        // Spends the whole balance after the tutorial has begun, so the upgrade it leads to can no
        // longer be bought.
        game.Get<IWallet>().TrySpend(game.Gold.Of<Gold>());
        game.Run(1.5f);

        Assert.Equal((0, 0d), (game.ProductionCard.CurrentLevel, game.Gold));
        // The tutorial counts as completed although the card is still at level 0; otherwise it
        // would hold a player who cannot pay.
        Assert.Contains("tutorialProduction", game.Completed());
        Assert.Equal((false, false), (TutorialSteps.OverlayBlocks, game.InProgress()));
        Assert.Null(TutorialSteps.Pointer);
        Assert.True(game.CanTap(game.TabOf("Battle")));
    }

    [Fact]
    public void Home_closed_under_a_running_tutorial_lets_the_screen_go_and_the_tutorial_comes_back()
    {
        game.Finished("tutorialCamera", "tutorialFirstTower", "tutorialProduction");
        game.PassLevel(won: false);
        game.AwaitPointer();

        // Closes the window from outside, in the middle of the step that points into it.
        Scenes.FindFirst<HomeWindow>()!.Close();
        game.Run(0.5f);

        Assert.Equal((false, false), (TutorialSteps.OverlayBlocks, game.InProgress()));
        Assert.Empty(Scenes.FindAll<UIHighlight>());
        // An interrupted tutorial is not recorded, which is what lets it start again when home
        // opens below.
        Assert.DoesNotContain("tutorialUpgrades", game.Completed());
        game.GoToLevel(1);
        game.AwaitPointer();
    }

    [Fact]
    public void A_card_closed_before_its_upgrade_is_pointed_at_again_and_the_tutorial_ends_in_an_upgrade()
    {
        // With these five recorded, the cards tutorial is the one left to start; the gems granted
        // next pay for what it asks.
        game.Finished("tutorialCamera", "tutorialFirstTower", "tutorialProduction", "tutorialUpgrades", "tutorialFreeGems");
        game.Grant(gems: 30);
        while (Scenes.FindFirst<StatCardInfoPopUp>() == null)
            game.TapPointer();

        var info = game.RunUntil<StatCardInfoPopUp>();
        // Waits for the opening to end, so that the close acts on a card that is fully open.
        game.RunUntil(() => !info.IsOpening);
        info.Close();
        game.Run(0.5f);

        // The pointer has gone back to a card in the list, not to a button of the closed pop-up.
        Assert.NotNull(game.AwaitPointer().Transform.Parent!.Find<StatsCardView>());
        // The number of taps is left open; the loop ends only when the tutorial is recorded as
        // completed.
        while (!game.Completed().Contains("tutorialCards"))
            game.TapPointer();

        Assert.Contains(game.Get<IHoldrum>().GetAllComponentsInInventory<StatCardComponent>(), card => card.CurrentLevel > 0);
        Assert.False(TutorialSteps.OverlayBlocks);
    }
}
