namespace Moxtel.Engine;

/// <summary>
/// One choice among named options. A click opens the list below it, one button for each option, made from a template
/// whose first label shows the option; choosing one closes the list. The caption shows the chosen option.
/// </summary>
public sealed class Dropdown(Label caption, Transform list, Template<Button> optionTemplate) : Control
{
    private readonly List<string> options = [];

    /// <summary>Raised for a change by code as for one by the player, never for a choice that stays.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option; 0 while there is none.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(options.Count - 1, 0));
            if (field == value)
                return;

            field = value;
            Show();
            Guard.Raise(ValueChanged, value);
        }
    }

    public bool IsOpen => list.SceneObject.IsActiveSelf;

    public void ClearOptions()
    {
        options.Clear();
        Close();
        Value = 0;
        Show();
    }

    public void AddOptions(IEnumerable<string> names)
    {
        options.AddRange(names);
        Show();
    }

    public void Close()
    {
        foreach (var item in list.Children)
            item.SceneObject.Destroy();

        list.SceneObject.SetActive(false);
    }

    protected override void OnAuthored()
    {
        base.OnAuthored();
        list.SceneObject.SetActive(false);
    }

    protected override void OnClicked()
    {
        if (IsOpen)
        {
            Close();
            return;
        }

        list.SceneObject.SetActive(true);
        for (var index = 0; index < options.Count; index++)
        {
            var item = optionTemplate.Instantiate(list);
            item.SceneObject.Name = options[index];
            item.SceneObject.FindInChildren<Label>(includeInactive: true)!.Text = options[index];
            var chosen = index;
            item.Clicked += () => Choose(chosen);
        }
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Show() => caption.Text = Value < options.Count ? options[Value] : "";
}
