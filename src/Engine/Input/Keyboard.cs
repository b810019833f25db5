namespace Moxtel.Engine;

/// <summary>The keys that a text field acts on; all others arrive as typed text, if at all.</summary>
public enum Key { Backspace, Enter }

/// <summary>Typing goes to the one text field being edited, if any.</summary>
public static class Keyboard
{
    /// <summary>Whether a field is being edited, so that the host should deliver typed text.</summary>
    public static bool WantsText => Application.Running?.Keys.Editing != null;

    /// <summary>Queues typed text for the next frame. This is how a host or a test types.</summary>
    public static void Type(string text) => Application.Current.Keys.Enqueue(new KeyInput(null, text));

    /// <summary>Queues a press of a key for the next frame.</summary>
    public static void Press(Key key) => Application.Current.Keys.Enqueue(new KeyInput(key, ""));
}

internal readonly record struct KeyInput(Key? Key, string Text);

/// <summary>Holds typing until the frame's input stage, after the pointer, and gives it to the field being edited.</summary>
internal sealed class KeyQueue
{
    private readonly Queue<KeyInput> pending = [];

    public TextField? Editing { get; private set; }

    public void Enqueue(KeyInput input) => pending.Enqueue(input);

    public void Focus(TextField? field)
    {
        if (Editing == field)
            return;

        var before = Editing;
        Editing = field;
        before?.StopEditing();
    }

    /// <summary>A press anywhere but on the field ends its edit.</summary>
    public void PressLanded()
    {
        if (Editing is { IsPressed: false } field)
            field.EndEdit();
    }

    public void Drain()
    {
        while (pending.TryDequeue(out var next))
        {
            if (Editing is { } field)
                Guard.Run((field, next), static typed => typed.field.Receive(typed.next));
        }
    }
}
