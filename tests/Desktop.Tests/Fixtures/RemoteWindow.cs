namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>The game's real window, worked from outside as a player would. Positions are in game-screen pixels.</summary>
public sealed class RemoteWindow(VirtualDisplay display, string id)
{
    public Viewport Viewport
    {
        get
        {
            var geometry = display.Xdotool($"getwindowgeometry --shell {id}")
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new Viewport(geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Clicks each position in turn, with no time between press and release or between clicks.</summary>
    public void Click(params Vector2[] positions)
    {
        var viewport = Viewport;
        display.Xdotool(string.Join(' ', positions.Select(position => $"{MoveTo(position, viewport)} click --delay 0 1")));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        var viewport = Viewport;
        var moves = Enumerable.Range(1, 8).Select(step => MoveTo(Vector2.Lerp(from, to, step / 8f), viewport));
        display.Xdotool($"{MoveTo(from, viewport)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    /// <summary>Types a word into the window, then presses the named keys.</summary>
    public void Type(string word, params string[] keys)
    {
        // Whatever follows "type" is typed, so the keys need a command of their own. The game asks for typed text
        // only from the frame after a field was clicked, as a player's fingers would be slower than that.
        display.Xdotool($"windowfocus --sync {id} sleep 0.2 type --delay 30 {word}");
        display.Xdotool($"key --delay 30 {string.Join(' ', keys)}");
    }

    public void Resize(int width, int height) => display.Xdotool($"windowmove {id} 0 0 windowsize --sync {id} {width} {height}");

    // There is no window manager here, and unmapping is what one does to minimise a window.
    public void Minimise() => display.Xdotool($"windowunmap --sync {id}");

    public void Restore() => display.Xdotool($"windowmap --sync {id}");

    private string MoveTo(Vector2 position, Viewport viewport)
    {
        var pixel = Vector2.Round(viewport.ToWindow(position));
        return $"mousemove --window {id} -- {(int)pixel.X} {(int)pixel.Y}";
    }
}
