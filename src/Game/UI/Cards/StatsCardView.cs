using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Holdrum.Grades;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Localization;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>A card's tile: its picture on the colour of its grade, its level, and its duplicates towards the next.</summary>
/// <param name="gradeMarks">Tell the grade without its colour: the first shows on grade 0, and one more on each above.</param>
public sealed class StatsCardView(
    Image icon,
    Label nameLabel,
    Label levelLabel,
    Graphic gradeBG,
    IReadOnlyList<ISceneNode> gradeMarks,
    ISceneNode progressGroup,
    Label progressLabel,
    Image progressBar,
    Transform arrow,
    Button button,
    Color levelUpReadyColor) : Widget
{
    /// <summary>A key of the localization table.</summary>
    public const string MaxLevelText = "Max";

    private const float ArrowRestSeconds = 1.4f;
    private const float ArrowBounceSeconds = 0.4f;
    private const float ArrowBounceHeight = 30;

    private readonly Color baseColor = progressBar.Color;
    private readonly Vector3 arrowRest = arrow.LocalPosition;
    private Action<StatsCardView>? onClickCallback;
    private Tween? arrowLoop;
    private string nameKey = "";

    public StatCardComponent StatCard { get; private set; } = null!;
    public int Grade { get; private set; }

    [Inject] private GradesSetup GradesSetup { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    public void Setup(StatCardComponent statCard, Action<StatsCardView>? onClickCallback, bool hideProgressGroup)
    {
        (StatCard, this.onClickCallback) = (statCard, onClickCallback);
        ShowKind(statCard.Item!.Asset, statCard.Item.GetComponent<IGradeComponent>()!.Grade);
        progressGroup.SetActive(!hideProgressGroup);
        UpdateView();
    }

    /// <summary>Shows a kind of card, without level or progress.</summary>
    public void SetupFake(ItemAsset itemAsset)
    {
        StatCard = itemAsset.GetComponent<StatCardComponent>()!;

        // A component has no grade of its own until it is attached to an item.
        ShowKind(itemAsset, itemAsset.GetComponent<IGradeComponent>()!.StartGrade);
        progressGroup.SetActive(false);
    }

    public void UpdateView()
    {
        nameLabel.Text = L10n.Localize(nameKey);
        levelLabel.Text = L10n.Localize("cardLevel", StatCard.CurrentLevel + 1);
        progressLabel.Text = StatCard.IsCurrentLevelMax
            ? L10n.Localize(MaxLevelText)
            : $"{StatCard.CardsCount}/{StatCard.CardsToLevelUp}";
        progressBar.FillAmount = StatCard.LevelUpProgress;
        progressBar.Color = StatCard.LevelUpReady ? levelUpReadyColor : baseColor;
        SetArrow(StatCard.LevelUpReady);
    }

    protected override void OnCreated() => button.Clicked += () => onClickCallback?.Invoke(this);

    private void ShowKind(ItemAsset asset, int grade)
    {
        (nameKey, Grade, icon.Sprite) = (asset.Name, grade, asset.Icon);
        nameLabel.Text = L10n.Localize(nameKey);
        gradeBG.Color = GradesSetup.GetSetting(grade)!.Color;
        for (var mark = 0; mark < gradeMarks.Count; mark++)
            gradeMarks[mark].SetActive(mark <= grade);
    }

    private void SetArrow(bool shown)
    {
        arrow.SetActive(shown);
        if (shown)
        {
            arrowLoop ??= BounceArrow();
            return;
        }

        arrowLoop?.Kill();
        arrowLoop = null;
        arrow.LocalPosition = arrowRest;
    }

    private TweenSequence BounceArrow()
    {
        var loop = new TweenSequence().LinkedTo(SceneObject).Looping()
            .ThenWait(ArrowRestSeconds)
            .Then(arrow.PunchPosition(Vector3.Up * ArrowBounceHeight, ArrowBounceSeconds, vibrato: 7));

        // By the game's clock, so that all arrows bounce in step.
        loop.SkipTo((float)(Clock.Time % loop.Duration));
        return loop;
    }
}
