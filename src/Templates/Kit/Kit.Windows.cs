using Moxtel.UI;
using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.Templates;

// Whole pop-ups. They open and close in real time, so also while the game is paused.
public static partial class Kit
{
    /// <summary>A dialog over a dimmed screen. A tap beside it closes it.</summary>
    public static T PopUp<T>(string title, Func<T, IEnumerable<ISceneNode>> content, Color? ribbon = null)
        where T : Window, new()
    {
        var window = new T { IsPopUp = true, ShowBackground = true, CloseOnBackgroundClick = true };
        return PopUp(window, Dialog(Banner(title), ribbon ?? Palette.Blue, content(window)));
    }

    /// <summary>For a window that is made from its parts, and so says itself whether it has a background.</summary>
    public static T PopUp<T>(T window, params IEnumerable<ISceneNode> content) where T : Window =>
        Make(typeof(T).Name, window).Stretched().With(new BumpFaderTimeScaleIndependent()).WithChildren(content);
}
