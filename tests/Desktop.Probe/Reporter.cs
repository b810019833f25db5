/*
 * Prints one line for what happens to the running game, so that a test can follow it from outside
 * by reading the output. OnCreated hooks up the events before OnStarted touches preferences and
 * content, so a failure there still lets the quitting line out.
 */
namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>Reads preferences and content as a game does at its start, then prints each click, pause and quit.</summary>
internal sealed class Reporter : Component
{
    private const string Actions = """
        { "name": "Probe", "maps": [{ "name": "Probe",
          "actions": [{ "name": "Hold" }], "bindings": [{ "action": "Hold", "path": "<Pointer>/press" }] }] }
        """;

    protected override void OnCreated()
    {
        var application = Application.Current;
        application.RunInBackground = true;
        application.PauseChanged += paused => Console.WriteLine(paused ? "probe paused" : "probe resumed");
        application.Quitting += () => Console.WriteLine("probe quitting");

        var hold = ActionSet.Parse(Actions).Get("Hold");
        hold.Cancelled += notice => Console.WriteLine($"click {(int)notice.Position.X} {(int)notice.Position.Y}");
        hold.Enable();
    }

    protected override void OnStarted()
    {
        // A stored 4 becomes 5, which a test reads back from the preferences file.
        Preferences.Set("starts", Preferences.GetInteger("starts") + 1);
        Console.WriteLine($"locale {Device.Language} {Device.Locale?.Language}-{Device.Region}");
        ResourceFolders.Find<Greeting>("Greeting");
        // Printed last: whoever waits for this line knows that preferences and content have been
        // read.
        Console.WriteLine("probe started");
    }

    private sealed record Greeting(string Text);
}
