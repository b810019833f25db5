namespace Moxtel.Engine;

/// <summary>
/// A line of text that the player types into. A click begins the edit; Enter, or a press anywhere else, ends it.
/// It shows its text on a label, with a caret while it is edited.
/// </summary>
public sealed class TextField(Label shown, string text = "", int maxLength = 32) : Control
{
    private const string Caret = "|";

    /// <summary>The text at the end of an edit, however it ended.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value.Length > maxLength ? value[..maxLength] : value;
            Show();
        }
    } = text;

    public bool IsEditing => Application.Current.Keys.Editing == this;

    /// <summary>Ends the edit, if there is one, and reports the text.</summary>
    public void EndEdit()
    {
        if (!IsEditing)
            return;

        Application.Current.Keys.Focus(null);
        Guard.Raise(EditEnded, Text);
    }

    internal void Receive(KeyInput input)
    {
        switch (input.Key)
        {
            case Key.Enter:
                EndEdit();
                break;
            case Key.Backspace when Text.Length > 0:
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
                break;
            case null:
                Text += new string([.. input.Text.Where(letter => !char.IsControl(letter))]);
                break;
        }
    }

    // Called once another field, or none, has taken the keyboard.
    internal void StopEditing() => Show();

    protected override void OnStarted() => Show();

    protected override void OnClicked()
    {
        if (!IsEditing)
        {
            Application.Current.Keys.Focus(this);
            Show();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsEditing)
            Application.Current.Keys.Focus(null);
    }

    private void Show() => shown.Text = IsRunning && IsEditing ? Text + Caret : Text;
}
