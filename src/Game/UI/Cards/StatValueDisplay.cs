using System.Globalization;
using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.UI.Cards;

/// <summary>One row of the stats panel: a stat's icon and its multiplier.</summary>
public sealed class StatValueDisplay(Image icon, Label label) : Widget
{
    public StatKey StatKey { get; private set; }

    [Inject] private StatsCardsSettings StatsCardsSettings { get; set; } = null!;
    [Inject] private CurrentCardsStats CurrentCardsStats { get; set; } = null!;

    public void Setup(StatKey statKey, float startValue)
    {
        StatKey = statKey;
        icon.Sprite = StatsCardsSettings.GetStatIcon(statKey);
        SetValue(startValue);
    }

    /// <summary>For a multiplier that comes from no card.</summary>
    public void SetupFake(Sprite? statIcon, string startValueString) =>
        (StatKey, icon.Sprite, label.Text) = (StatKey.UNKNOWN, statIcon, startValueString);

    public void SetValue(float value) => label.Text = string.Create(CultureInfo.InvariantCulture, $"x{value:0.00}");

    public void UpdateView() => SetValue(CurrentCardsStats.GetFloat(StatKey));
}
