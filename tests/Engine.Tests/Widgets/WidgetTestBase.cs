/*
 * Gives each widget test a fresh engine, as xUnit makes a new instance per test, and helpers to
 * build and show widgets.
 */
namespace Moxtel.Engine.Tests;

public abstract class WidgetTestBase : IDisposable
{
    protected static readonly Vector2 Middle = Display.Size / 2;

    protected EngineDriver Engine { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
    }

    /// <summary>Puts a component on a dormant square widget, in the middle of its parent.</summary>
    protected static T Square<T>(T component, float size = 200, string name = "Square") where T : Component =>
        SceneObject.Widget(name).Sized(size, size).Add(component);

    protected SceneObject Show(params ISceneNode[] widgets)
    {
        var canvas = SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(widgets).Spawn();
        // The frame lets layouts settle before a test reads or taps anything.
        Engine.Frame();
        return canvas;
    }
}
