namespace Moxtel.Bastivo.UI;

/// <summary>Opens a web address or one of the game's pages in the browser.</summary>
public sealed class OpenURLButton(Button button, string url) : ClickListener(button)
{
    protected override void OnClick() => Device.OpenLink(url);
}
