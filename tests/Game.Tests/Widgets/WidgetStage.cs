using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Tests;

/// <summary>Puts single widgets on the screen of a running game.</summary>
internal static class WidgetStage
{
    /// <summary>Shows the widget over all windows. The given services take the place of the game's own.</summary>
    public static T ShowWidget<T>(this GameDriver game, T widget, params object[] services) where T : ISceneNode
    {
        var container = new Container(game.Container);
        foreach (var service in services)
            container.BindObject(service).UnderInterfaces().UnderItself();
        container.Build();
        container.Spawn(SceneObject.Widget("Stage").With(new Canvas(CanvasKind.Overlay, SortingOrders.Splash))
            .WithChildren(widget));
        game.Frame();
        return widget;
    }
}
