namespace Moxtel.Harness;

public partial class Driver
{
    /// <summary>Types the text, as the host delivers it, and runs a frame.</summary>
    public void Type(string text)
    {
        Keyboard.Type(text);
        Frame();
    }

    public void PressKey(Key key)
    {
        Keyboard.Press(key);
        Frame();
    }
}
