/*
 * Builds windows from templates, places each under a root of the wanted type, and lists those that
 * are open. CreateWindow finds the root, spawns the window, adds a background if wanted, shows it,
 * announces it and lists it last. From then on the window's own Closing event drives the rest:
 * OnClosing announces the closing and takes the window off the list, whether code, a click or the
 * end of its scene closed it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Moxtel.UI;

/// <inheritdoc cref="IUIFactory"/>
public sealed class UIFactory(Container container, SignalBus signals) : IUIFactory
{
    private readonly List<Window> openedWindows = [];
    private readonly List<UIRoot> roots = [];

    public event Action<Window>? CreatingEvent;
    public event Action<Window>? ClosingEvent;

    public IReadOnlyList<Window> OpenedWindows => openedWindows;
    public IReadOnlyList<UIRoot> UIRoots => roots;

    public T CreateWindow<T>(UIRootType rootType = UIRootType.Local, bool showBackground = false) where T : Window
    {
        var root = GetUIRoot(rootType);
        var template = LoadFromResources<T>(typeof(T).Name)
            ?? throw new InvalidOperationException($"There is no template for the given name: {typeof(T).Name}");
        var window = template.Build();
        var parent = window.IsPopUp ? root.PopUpsParent : root.WindowsParent;
        container.Spawn(window, parent);
        // This comes before Show, so that the background already listens to Closing if the window
        // closes itself while it opens.
        if (showBackground || window.ShowBackground)
            PutBehind(window, CreateBackground(parent));

        window.Show();
        // Handlers run before the window is listed, so they do not find it in OpenedWindows yet.
        signals.Fire(new WindowCreating(window));
        CreatingEvent?.Invoke(window);

        // A window that closed itself while it opened has no closing left to be taken off the list by.
        if (window.IsClosing)
            return window;

        window.Closing += () => OnClosing(window);
        openedWindows.Add(window);
        return window;
    }

    public void CloseWindow<T>() where T : Window
    {
        // The list is a copy, because each Close removes its window from openedWindows through
        // OnClosing.
        TryGetOpenedWindows<T>(out var windows);
        for (var i = windows.Count - 1; i >= 0; i--)
            windows[i].Close();
    }

    public bool TryGetOpenedWindow<T>([NotNullWhen(true)] out T? window) where T : Window =>
        (window = (T?)openedWindows.Find(static open => open is T { IsAlive: true })) != null;

    public bool TryGetOpenedWindows<T>(out List<T> windows) where T : Window
    {
        windows = [.. openedWindows.OfType<T>()];
        return windows.Count > 0;
    }

    // The resource folders keep what they have loaded, so a template is made only once.
    private static Template<T>? LoadFromResources<T>(string name) where T : UIElement =>
        ResourceFolders.Find<Template<T>>($"{UIAssetPath.UIPath}/{name}");

    private static void PutBehind(Window window, UIBackground background)
    {
        background.Transform.SiblingIndex = window.Transform.SiblingIndex;
        if (window.CloseOnBackgroundClick)
            background.ClickAction = window.Close;

        // The sheet goes as soon as closing starts, not after the fade-out.
        window.Closing += background.SceneObject.Destroy;
    }

    private UIBackground CreateBackground(Transform parent) => container.Instantiate(
        LoadFromResources<UIBackground>(UIAssetPath.UIBackground)
            ?? ResourceFolders.Load<Template<UIBackground>>($"{UIAssetPath.UIDefault}/{UIAssetPath.UIBackground}"),
        parent);

    private UIRoot GetUIRoot(UIRootType rootType)
    {
        // Destroyed roots go first, or the search below could return a dead one.
        roots.RemoveAll(root => !root.IsAlive);
        if (roots.Find(Matches) is { } known)
            return known;

        // A root that is already in a scene is preferred; the default template is instantiated
        // only without one, and First throws if no template has the type.
        var root = Scenes.FindAll<UIRoot>().Find(Matches)
            ?? ResourceFolders.LoadAll<Template<UIRoot>>(UIAssetPath.UIDefault)
                .First(template => Matches(template.Prototype)).Instantiate();
        roots.Add(root);
        return root;

        bool Matches(UIRoot candidate) => candidate.Type == rootType;
    }

    private void OnClosing(Window window)
    {
        // Handlers still find the window in OpenedWindows, because it is removed only after both
        // notices.
        signals.Fire(new WindowClosing(window));
        ClosingEvent?.Invoke(window);
        openedWindows.Remove(window);
    }
}
