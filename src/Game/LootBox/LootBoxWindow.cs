using Moxtel.Localization;
using Moxtel.LootBox;
using Moxtel.UI;

namespace Moxtel.Bastivo.LootBox;

/// <summary>
/// An opened box: it pops up and bounces, its drops pop in one after another, it shrinks away, and the buttons show.
/// The drops are rolled as it opens, and given at most once.
/// </summary>
/// <param name="delay">The seconds between the end of the bounce and the first drop.</param>
public abstract class LootBoxWindow(
    Button claimButton, float delay, Label lootBoxName, Transform lootParent, Template<LootView> lootViewTemplate) : Window
{
    private const float DropGrowSeconds = 0.5f;

    private readonly List<LootView> lootViews = [];
    private LootBoxView lootBoxView = null!;
    private Moxtel.LootBox.LootBox lootBox = null!;
    private List<LootResult> lootResults = [];
    private bool claimed;

    public Button ClaimButton => claimButton;
    public IReadOnlyList<LootView> LootViews => lootViews;

    [Inject] protected L10n L10n { get; private set; } = null!;

    public virtual void Initialize(Moxtel.LootBox.LootBox lootBox, LootBoxView lootBoxView)
    {
        (this.lootBox, this.lootBoxView) = (lootBox, lootBoxView);
        lootBoxName.Text = L10n.Localize(lootBox.Name);
        lootResults = lootBox.Open();
        HideButtons();
        StartOpenSequence();
    }

    /// <summary>Gives the drops, the first time only, however often the player taps.</summary>
    public void Claim()
    {
        if (claimed)
            return;

        claimed = true;
        lootBox.Claim(lootResults);
    }

    public void ShowLootViews() => lootViews.ForEach(view => view.Show());

    public void HideLootViews() => lootViews.ForEach(view => view.Hide());

    protected abstract void StartOpenSequence();

    protected virtual void ShowButtons() => claimButton.SetActive(true);

    protected virtual void HideButtons() => claimButton.SetActive(false);

    /// <summary>Opens the box, then has its drops pop in, covered or not, and the box shrink away.</summary>
    protected void OpenBox(Action<LootBoxWindow> coverDrops) => lootBoxView.Open(() =>
    {
        PopInDrops();
        coverDrops(this);
    });

    private void PopInDrops()
    {
        lootViews.Clear();
        var drops = new TweenSequence().LinkedTo(SceneObject).ThenWait(delay);
        foreach (var result in lootResults)
        {
            var view = lootViewTemplate.Instantiate(lootParent);
            lootViews.Add(view);
            view.Initialize(result);
            view.Transform.LocalScale = Vector3.Zero;
            drops.Then(view.Transform.TweenScale(1, DropGrowSeconds));
        }

        drops.OnComplete(() => lootBoxView.Hide(ShowButtons));
    }
}

/// <summary>A box given for nothing: its drops show as they come, and one tap takes them.</summary>
public sealed class LootBoxForFreeWindow(
    Button claimButton, float delay, Label lootBoxName, Transform lootParent, Template<LootView> lootViewTemplate)
    : LootBoxWindow(claimButton, delay, lootBoxName, lootParent, lootViewTemplate)
{
    public override void Initialize(Moxtel.LootBox.LootBox lootBox, LootBoxView lootBoxView)
    {
        base.Initialize(lootBox, lootBoxView);
        ClaimButton.Clicked += Claim;
        ClaimButton.Clicked += Close;
    }

    protected override void StartOpenSequence() => OpenBox(window => window.ShowLootViews());
}
