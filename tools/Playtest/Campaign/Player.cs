using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Pointers;
using Moxtel.Harness;
using Moxtel.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// A player who acts by taps alone, at a human pace: while a tutorial runs they do what it shows, and otherwise they
/// spend at home and build and upgrade in battle. They watch no rewarded ad, and close every ad that opens by itself.
/// </summary>
internal sealed partial class Player(GameDriver game, int seed, Style style)
{
    // A player looks, then taps: never more than a few taps a second.
    private const float QuickestReaction = 0.3f;
    private const float SlowestReaction = 0.8f;
    private const float LookSeconds = 0.25f;

    // Fine enough for every projectile; a battle needs no finer frames than a player sees.
    private const float BattleFrameSeconds = 1f / 30;

    private readonly Random random = new(seed);
    private readonly DateTimeOffset startedAt = game.Platform.Time.Now;
    private readonly PointerFollower follower = new(game);
    private readonly List<Attempt> attempts = [];
    private Battle? battle;

    public IReadOnlyList<Attempt> Attempts => attempts;

    /// <summary>Hears of each attempt as it ends.</summary>
    public Action<Attempt>? Progress { get; init; }

    /// <summary>The kinds of tower that stood in some battle.</summary>
    public HashSet<string> BuiltKinds { get; } = [];

    /// <summary>Hears of each level just before the player taps play, with the attempts that it has had so far.</summary>
    public Action<int, int>? BeforePlay { get; init; }

    public bool ReachedComingSoon => Scenes.FindFirst<ComingSoonWindow>() != null;

    public double PlayedSeconds => (game.Platform.Time.Now - startedAt).TotalSeconds;

    private int Era => game.Get<IEvolutionShop>().CurrentEvolution;

    private static bool TutorialShows =>
        Scenes.FindAll<MonoTutorial>().Exists(tutorial => tutorial.State == TutorialState.Running)
        || Scenes.FindAll<TapHintPointer>().Exists(pointer => pointer.SceneObject.IsActive)
        || Scenes.FindFirst<TutorialWindow>() != null
        || Scenes.FindFirst<FadeOverlayWindow>()?.Group.BlocksPointer == true;

    /// <summary>Plays until the condition holds, or fails once the player would have given up.</summary>
    public void PlayUntil(Func<bool> done, double budgetSeconds)
    {
        while (!done())
        {
            if (PlayedSeconds > budgetSeconds)
                throw new TimeoutException($"Still playing after {budgetSeconds / 3600:0.#} h, at level {game.LevelNumber} of era {Era}.");

            TakeTurn();
        }
    }

    private void TakeTurn()
    {
        WatchTheBattle();
        if (game.IsAdOpen)
            CloseAd();
        else if (TutorialShows && (battle == null || !style.StopsAfterFirstTower || battle.FirstTowerSeconds == null))
            follower.TakeTurn();
        else if (Scenes.FindFirst<ResultWindow>() is { IsOpening: false, IsClosing: false } result)
            TapAndReact(Driver.ButtonOf(result, "Continue"));
        else if (Scenes.FindAll<Window>().Find(window => window is { IsPopUp: true, IsOpening: false, IsClosing: false }) is { } popUp
            && !ReachedComingSoon)
            Close(popUp);
        else if (game.LevelState == LevelState.Started && battle != null)
            FightTurn(battle);
        else if (Scenes.FindFirst<HomeWindow>() is { CanStartLevel: true, IsOpening: false } home && !ReachedComingSoon)
            HomeTurn(home);
        else
            Pass(1f / 60);
    }

    /// <summary>Notes when a battle starts, when its first tower stands and how it ends.</summary>
    private void WatchTheBattle()
    {
        var state = game.LevelState;
        if (battle == null && state == LevelState.Started)
            battle = new Battle(game, Era, game.LevelNumber, PlayedSeconds);

        if (battle == null)
            return;

        battle.Watch(PlayedSeconds);
        foreach (var point in game.BuildPoints)
        {
            if (point.Tower is { IsAlive: true } tower)
                BuiltKinds.Add(tower.Type.ToString());
        }

        // A tutorial's turn may have run past the ending frame.
        if (state != LevelState.Started)
        {
            attempts.Add(battle.End(PlayedSeconds, won: state is LevelState.Completing or LevelState.Completed));
            Progress?.Invoke(attempts[^1]);
            battle = null;
        }
    }

    // Sits through the countdown, as the close button shows only then.
    private void CloseAd()
    {
        var close = game.RunUntil<Moxtel.Ads.Internal.View.InternalAdsWindow>(timeoutSeconds: 10).CloseButton;
        game.RunUntil(() => close.SceneObject.IsActive || !close.IsAlive);
        if (close.IsAlive)
            TapAndReact(close);
    }

    /// <summary>Claims the cards of a roll, or closes a window that a tutorial left open.</summary>
    private void Close(Window popUp)
    {
        if (popUp is StatCardsRollPopUp)
            game.ClaimCards();
        else if (popUp.FindAllInChildren<Button>().Find(button => button.SceneObject.Name == "Close") is { } close && game.CanTap(close))
            TapAndReact(close);
        else
            Pass(LookSeconds);
    }

    private void TapAndReact(ISceneNode target)
    {
        game.Tap(target);
        React();
    }

    private void React() => Pass(QuickestReaction + random.NextSingle() * (SlowestReaction - QuickestReaction));

    private void Pass(float seconds)
    {
        var frame = game.LevelState == LevelState.Started ? BattleFrameSeconds : 1f / 60;
        for (var passed = 0f; passed < seconds; passed += frame)
            game.Frame(frame);
    }
}
