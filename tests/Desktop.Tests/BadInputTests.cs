/*
 * Starts the game or the probe on a machine where something is wrong, and checks how it ends, what
 * it says and which files it leaves. AssertRefuses serves the starts that must end by themselves
 * with one sentence, OnlyComplaintOf the probe runs that must log a single line. The test
 * framework makes a new instance, and so a new machine, for each case.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly PlayerMachine machine = new();

    public void Dispose() => machine.Dispose();

    /// <summary>
    /// A null takes DISPLAY away, and the Mesa variable makes the driver report an OpenGL version
    /// below the one that the complaint names. These refusals exit with 2, the others in this class
    /// with 1.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", ":64999", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Without_graphics_the_game_says_so_and_exits_with_2(string variable, string? value, string complaint) =>
        AssertRefuses(machine.StartGame((variable, value)), 2, complaint);

    [Fact]
    public void A_data_folder_that_cannot_be_made_or_written_is_named()
    {
        // Permissions would not stop root, but these two stop anyone.
        File.WriteAllText(machine.DataFolder, "in the way");
        AssertRefuses(machine.StartGame(), 1, machine.DataFolder);
        Assert.Equal("in the way", File.ReadAllText(machine.DataFolder));

        File.Delete(machine.DataFolder);
        // The folder now exists, but /proc lets nobody create a file in it.
        Directory.CreateSymbolicLink(machine.DataFolder, "/proc");
        AssertRefuses(machine.StartGame(), 1, machine.DataFolder);
        File.Delete(machine.DataFolder);
    }

    [Fact]
    public void A_second_start_is_refused_but_a_killed_game_leaves_no_lock_behind()
    {
        var first = machine.StartGame();
        // The window shows that the first game is well under way before the second one starts.
        machine.Display.WindowOf(first);

        AssertRefuses(machine.StartGame(), 1, "already running");
        Assert.False(first.HasExited);

        // KILL cannot be caught, so the game gets no chance to tidy up after itself.
        first.Signal("KILL");
        first.WaitForExit();
        // This wait is the check itself: it fails if the new game ends before it shows a window.
        machine.Display.WindowOf(machine.StartGame());
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_with_one_warning_and_the_game_goes_on()
    {
        const string damaged = """{ "starts": 4""";
        Store("preferences.json", damaged);

        var probe = machine.StartProbe();
        probe.WaitForLine("probe started");
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Contains("preferences.json", OnlyComplaintOf(probe));
        // The name's ending is left open; what counts is that the damaged text survives unchanged.
        Assert.Contains(damaged, Directory.GetFiles(machine.DataFolder, "preferences.json.*").Select(File.ReadAllText));
    }

    [Fact]
    public void Torn_preferences_give_way_to_the_copy_before_with_one_warning()
    {
        Store("preferences.json", "{ \"starts\": 9\0\0\0");
        Store("preferences.json.bak", """{ "starts": 4 }""");

        var probe = machine.StartProbe();
        probe.WaitForLine("probe started");
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Contains("preferences.json.bak is loaded in its place", OnlyComplaintOf(probe));
        // The copy's 4 plus this start makes 5; the torn file's 9 would have made 10.
        Assert.Contains("\"starts\": 5", File.ReadAllText(Path.Combine(machine.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_broken_content_file_is_named_and_the_game_quits_in_good_order()
    {
        var content = Directory.CreateDirectory(Path.Combine(machine.DataHome, "content")).FullName;
        File.WriteAllText(Path.Combine(content, "Greeting.json"), """{ "Text": """);
        Store("preferences.json", """{ "kept": "safe" }""");

        // The probe looks for its greeting in this folder as it starts, and meets JSON that breaks
        // off before the value.
        var probe = machine.StartProbe(content);

        Assert.Equal(1, probe.WaitForExit());
        Assert.Contains("Greeting.json", OnlyComplaintOf(probe));
        Assert.Contains("probe quitting", probe.Lines);
        Assert.Contains("safe", File.ReadAllText(Path.Combine(machine.DataFolder, "preferences.json")));
    }

    private static void AssertRefuses(ChildProcess game, int exitCode, string complaint)
    {
        Assert.Equal(exitCode, game.WaitForExit());
        // The one sentence is all that the game prints: no log line goes with it.
        var own = Assert.Single(game.Lines, line => line.Contains(complaint) || GameLines.IsLogLine(line));
        // The single match above may have been a log line, so the complaint is looked for again.
        Assert.Contains(complaint, own);
    }

    /// <summary>
    /// Log lines of any level count, so even a stray INFO fails the test. Callers wait for the exit
    /// first, which brings in the last of the output.
    /// </summary>
    private static string OnlyComplaintOf(ChildProcess probe) => Assert.Single(probe.LogLines());

    private void Store(string file, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(machine.DataFolder).FullName, file), text);
}
