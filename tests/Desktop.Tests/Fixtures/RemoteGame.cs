namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>A run of the <see cref="ShortGame"/>, played with the real mouse by what it says that it shows.</summary>
public sealed class RemoteGame(ChildProcess process, RemoteWindow window)
{
    public Sight WaitUntil(Func<Sight, bool> condition, string what)
    {
        Sight? sight = null;
        process.WaitUntil(() => (sight = Sight.LatestIn(process.Lines)) != null && condition(sight), what);
        return sight!;
    }

    /// <summary>Waits until the target stands still and would take a click.</summary>
    public Sight WaitFor(Target target) => WaitUntil(sight => sight.Targets.ContainsKey(target), target.ToString());

    /// <summary>Clicks once. There is no second try, so a click that the game loses fails the test.</summary>
    public void Click(Target target) => window.Click(WaitFor(target).Targets[target]);

    public void Drag(Vector2 from, Vector2 to) => window.Drag(from, to);

    /// <summary>Fails unless the run ends well and has logged no error.</summary>
    public void Quit()
    {
        process.Signal("TERM");
        Assert.Equal(0, process.WaitForExit());
        Assert.Empty(process.LoggedErrors());
    }
}
