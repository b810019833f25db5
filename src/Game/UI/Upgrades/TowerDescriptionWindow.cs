/*
 * Shows the texts and sprites handed to Initialize as they are, without formatting or looking
 * anything up, until the close button is clicked.
 */
using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>Tells what a kind of tower does, and its stats when newly built.</summary>
public sealed class TowerDescriptionWindow(
    Image panelImage,
    Image towerIcon,
    Label towerNameText,
    Label descriptionText,
    Label damageText,
    Label cooldownText,
    Button closeButton) : Window
{
    public void Initialize(string towerName, string description, string damage, string cooldown, Sprite icon, Sprite panelSprite)
    {
        panelImage.Sprite = panelSprite;
        towerIcon.Sprite = icon;
        towerNameText.Text = towerName;
        descriptionText.Text = description;
        damageText.Text = damage;
        cooldownText.Text = cooldown;
        // Subscribed here and removed once in OnDestroyed, so Initialize is to be called once for
        // each window.
        closeButton.Clicked += Close;
    }

    protected override void OnDestroyed()
    {
        closeButton.Clicked -= Close;
        base.OnDestroyed();
    }
}
