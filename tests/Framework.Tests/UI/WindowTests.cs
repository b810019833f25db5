/*
 * Checks how windows are created, stacked, animated and closed through the window factory. The
 * constructor registers a template per window class before the engine and its services start, and
 * each test then works on that factory and moves time on by frames or seconds. A fader makes
 * opening and closing take time, so a window may already count as closed while its object still
 * exists.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Core;
using Moxtel.UI;
using Moxtel.UI.Fader;
using Moxtel.UI.Flow.Commands;

namespace Moxtel.Framework.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly EngineDriver engine;
    private readonly Container container;
    private readonly IUIFactory windows;

    public WindowTests()
    {
        var assets = new AssetCatalog();
        WindowRoots.AddTo(assets);
        assets.AddWindow(() => SceneObject.Widget("").Add(new Plain()));
        assets.AddWindow(() => SceneObject.Widget("").With(new BottomUpFader(delta: 1000)).Add(new Sliding()));
        assets.AddWindow(() => SceneObject.Widget("").With(new BumpFader())
            .Add(new PopUp { IsPopUp = true, ShowBackground = true, CloseOnBackgroundClick = true }));
        engine = new EngineDriver(assets);
        container = engine.StartServices(container => container.Install(new UIInstaller()));
        windows = container.Get<IUIFactory>();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Windows_of_one_class_close_newest_first_and_the_step_opens_no_second_one()
    {
        var (first, second) = (windows.CreateWindow<Plain>(), windows.CreateWindow<Plain>());
        // A Plain window is already open, so the step adds none. A third window would show up as
        // another closing or remain in the scene at the end.
        new Sequencer(container, [typeof(CreateWindow<Plain>)], new StartApp()).Execute();
        List<Window> closed = [];
        container.Get<SignalBus>().Subscribe<WindowClosing>(signal => closed.Add(signal.Window));

        // Asking for the base class matches windows of any class, and the newest match, the
        // second, is the one closed.
        windows.CloseWindow<Window>();
        first.Close();
        engine.Frame();

        Assert.Equal([second, first], closed);
        Assert.Empty(Scenes.FindAll<Window>());
    }

    [Fact]
    public void A_pop_up_lies_over_its_background_and_closes_on_a_click_there()
    {
        var popUp = windows.CreateWindow<PopUp>();
        var root = popUp.FindInParents<UIRoot>()!;
        // Order among the children decides what lies on top, so the background has to come before
        // the pop-up.
        Assert.Equal(["UIBackground", "PopUp"], root.PopUpsParent.Children.Select(child => child.SceneObject.Name));
        engine.Run(0.3f);

        engine.Tap(new Vector2(10, 10));
        // The window leaves the opened list and its background disappears at the click, while the
        // pop-up's own object lives on until its closing motion is over.
        Assert.Empty(windows.OpenedWindows);
        Assert.Null(Scenes.FindFirst<UIBackground>());
        Assert.True(popUp.IsAlive);

        engine.Run(0.3f);
        Assert.False(popUp.IsAlive);
    }

    [Fact]
    public void A_window_slides_in_on_game_time()
    {
        Clock.TimeScale = 0;
        var window = windows.CreateWindow<Sliding>();
        engine.Run(1);
        // A whole second passes at scale zero and the window has not moved: it still sits 1000
        // units down, the delta its fader was given.
        Assert.Equal((true, -1000), (window.IsOpening, window.Transform.LocalPosition.Y));

        Clock.TimeScale = 1;
        engine.Run(0.25f);
        Assert.Equal((false, 0), (window.IsOpening, window.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_window_that_goes_with_its_root_counts_as_closed_and_the_root_is_made_again()
    {
        var window = windows.CreateWindow<Sliding>();
        var closings = 0;
        window.Closed += () => closings++;

        // The root is destroyed from outside, without a call to Close. The window must still
        // report its closing, exactly once, and the factory must not go on using the dead root for
        // the next window.
        window.FindInParents<UIRoot>()!.SceneObject.Destroy();
        engine.Frame();

        Assert.Equal(1, closings);
        Assert.Empty(windows.OpenedWindows);
        Assert.True(windows.CreateWindow<Plain>().IsRunning);
    }

    /// <summary>
    /// Unmade is the window class that the constructor registers no template for, and the message
    /// must end with its name.
    /// </summary>
    [Fact]
    public void A_window_without_a_template_is_an_error_that_names_it() =>
        Assert.EndsWith("Unmade", Assert.Throws<InvalidOperationException>(() => windows.CreateWindow<Unmade>()).Message);

    private sealed class Plain : Window;

    private sealed class Sliding : Window;

    private sealed class PopUp : Window;

    private sealed class Unmade : Window;
}
