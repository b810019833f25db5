namespace Moxtel.DebugPanel;

/// <summary>
/// A page with one row for each option of a kind. It grows by a row's height for each, and keeps its footer last.
/// Without options it removes itself.
/// </summary>
public abstract class DebugOptionsPanel<T>(Transform footer, RectTransform panelRect) : Component where T : IDebugOption
{
    private readonly List<DebugOptionView<T>> currentOptions = [];

    [Inject] private Container Container { get; set; } = null!;

    protected abstract DebugOptions<T>? DebugOptions { get; }

    protected abstract Template<DebugOptionView<T>> DebugOptionView { get; }

    private bool HasOptions => DebugOptions is { Options.Count: > 0 };

    /// <summary>Puts every row back to its option's default.</summary>
    public void Reset()
    {
        foreach (var row in currentOptions)
            row.ResetToDefault();
    }

    protected override void OnStarted()
    {
        if (!HasOptions)
        {
            SceneObject.Destroy();
            return;
        }

        currentOptions.Clear();
        foreach (var option in DebugOptions!.Options)
        {
            var row = Container.Instantiate(DebugOptionView, Transform);
            row.Init(option);
            currentOptions.Add(row);
        }

        var rowHeight = DebugOptionView.Prototype.RectTransform.Size.Y;
        panelRect.Size += new Vector2(0, rowHeight * currentOptions.Count);
        footer.SiblingIndex = footer.Parent!.Children.Count - 1;
    }
}

/// <summary>One row of an option page: the option's name and its control.</summary>
public abstract class DebugOptionView<T>(Label optionNameText) : Widget where T : IDebugOption
{
    public T Option { get; private set; } = default!;

    public abstract void ResetToDefault();

    public virtual void Init(T option)
    {
        Option = option;
        optionNameText.Text = option.Name;
    }
}
