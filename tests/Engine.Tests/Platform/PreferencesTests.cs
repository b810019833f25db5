/*
 * Checks that preferences survive restarts, damage, failing disks and power cuts. Start makes a
 * new engine on the one platform of the test, whose files in memory play the disk, so disposing an
 * engine and calling Start again is a restart. A save writes and syncs a draft, moves the file to
 * a copy and then the draft into its place; loading falls back from the file to the draft and then
 * to the copy. Many tests plant files before Start, as loading happens there.
 */
using Newtonsoft.Json.Linq;

namespace Moxtel.Engine.Tests.Platform;

public sealed class PreferencesTests
{
    private const string FileName = "preferences.json";
    private const string DraftName = FileName + ".tmp";
    private const string CopyName = FileName + ".bak";
    /// <summary>
    /// Begins like valid JSON and ends in zeros, as a write cut short may leave it.
    /// </summary>
    private const string Torn = "{ \"a\": 9\0\0\0";

    private readonly WindowlessPlatform platform = new();

    private MemoryFileSystem Files => platform.Files;

    [Fact]
    public void Texts_and_integers_survive_a_restart_even_when_set_while_quitting()
    {
        using (var engine = Start())
        {
            // Newtonsoft turns texts that look like dates into dates by default, which would
            // change the text on its way back.
            Preferences.Set("date", "2030-01-01T00:00:00+02:00");
            Preferences.Set("gone", 1);
            // Saves "gone" first, so that its removal has to reach the file too.
            engine.Frame();
            Preferences.Remove("gone");
            engine.Spawn(new Farewell());
        }

        using var next = Start();
        Assert.Equal("2030-01-01T00:00:00+02:00", Preferences.GetText("date"));
        Assert.Equal(-7, Preferences.GetInteger("last"));
        // An integer asked for as a text gives the fallback, not "-7".
        Assert.Equal("none", Preferences.GetText("last", "none"));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void The_file_is_written_once_in_a_frame_with_changes_and_never_otherwise()
    {
        using var engine = Start();
        Preferences.Set("a", 1);
        Preferences.Set("b", "x");
        engine.Frame();
        // The same value again is no change, so the three frames after it write nothing.
        Preferences.Set("a", 1);
        engine.Frames(3);

        Assert.Single(Files.Calls, call => call.Operation == FileOperation.Write);
    }

    [Fact]
    public void The_file_is_replaced_by_a_synced_draft_and_the_file_before_is_kept_as_a_copy()
    {
        Files.Plant(FileName, "{ \"a\": 1 }");
        using var engine = Start();
        Preferences.Set("a", 2);
        engine.Frame();

        // The first two calls are the load. The draft is synced before either move, so a
        // half-written file does not take the real name, and the folder is synced last to make the
        // moves themselves last.
        Assert.Equal(
        [
            new(FileOperation.Exists, FileName),
            new(FileOperation.Read, FileName),
            new(FileOperation.Write, DraftName),
            new(FileOperation.Sync, DraftName),
            new(FileOperation.Exists, FileName),
            new(FileOperation.Move, FileName),
            new(FileOperation.Move, DraftName),
            new FileCall(FileOperation.SyncFolder, ""),
        ], Files.Calls);
        Assert.Equal("{ \"a\": 1 }", Files.TextOf(CopyName));
        Assert.Contains("\"a\": 2", Files.TextOf(FileName));
    }

    // What is on the disk at the start (null for a missing file), the value of "a" loaded (-1 for none), and the warning.
    [Theory]
    [InlineData(null, null, null, -1, null)]
    [InlineData("{ \"a\": 1 }", Torn, "{ \"a\": 0 }", 1, null)]
    [InlineData(Torn, null, "{ \"a\": 0 }", 0, "preferences.json cannot be read, so it is set aside and preferences.json.bak is loaded in its place")]
    [InlineData(Torn, Torn, "{ \"a\": 0 }", 0, "preferences.json.bak is loaded")]
    [InlineData(Torn, "{ \"a\": 2 }", "{ \"a\": 0 }", 2, "set aside and preferences.json.tmp is loaded")]
    [InlineData(null, null, "{ \"a\": 0 }", 0, "preferences.json is missing, so preferences.json.bak is loaded in its place")]
    [InlineData(null, "{ \"a\": 2 }", "{ \"a\": 0 }", 2, "missing, so preferences.json.tmp is loaded")]
    [InlineData(Torn, Torn, Torn, -1, "cannot be read, so it is set aside and the preferences start afresh, as no copy")]
    [InlineData(null, null, Torn, -1, "missing, so the preferences start afresh")]
    public void An_unreadable_or_missing_file_is_replaced_at_once_by_the_draft_or_the_copy_before(
        string? file, string? draft, string? copy, int loaded, string? warning)
    {
        foreach (var (name, text) in (ReadOnlySpan<(string, string?)>)[(FileName, file), (DraftName, draft), (CopyName, copy)])
        {
            if (text is not null)
                Files.Plant(name, text);
        }

        using (Start())
        {
            // The draft is preferred to the copy, since it holds the newer values when a save
            // stopped between its two moves. A torn draft beside a good file is ignored without a
            // warning.
            Assert.Equal(loaded, Preferences.GetInteger("a", -1));
            // Read from the file while the engine is still running: the repair must not wait for a
            // change or for the end.
            if (warning is not null)
                Assert.Equal(loaded, JObject.Parse(Files.TextOf(FileName))["a"]?.Value<int>() ?? -1);
        }
        // The second start finds the repaired file, so the single warning checked below has to
        // stem from the first.
        using (Start())
            Assert.Equal(loaded, Preferences.GetInteger("a", -1));

        var warnings = platform.Log.TextsAt(LogLevel.Warning);
        if (warning is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warning, Assert.Single(warnings));
        Assert.Equal(file == Torn && warning is not null, Files.Names.Any(name => name.Contains("corrupt")));
    }

    /// <summary>
    /// Besides broken JSON, this covers valid JSON that does not fit: a list at the root, a
    /// fraction, and 3000000000, which is above the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1")]
    [InlineData("{ \"a\": 1 } x")]
    [InlineData("[1]")]
    [InlineData("{ \"a\": 1.5 }")]
    [InlineData("{ \"a\": 3000000000 }")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_with_one_warning(string damaged)
    {
        Files.Plant(FileName, damaged);
        using (Start())
            Assert.False(Preferences.Has("a"));
        using (Start())
            Assert.False(Preferences.Has("a"));

        Assert.Single(platform.Log.TextsAt(LogLevel.Warning));
        // The damaged text is kept unchanged under the other name, so it can still be examined.
        Assert.Equal(damaged, Files.TextOf(Assert.Single(Files.Names, name => name.Contains("corrupt"))));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_set_aside_is_not_overwritten()
    {
        Files.Plant(FileName, "{ \"a\": 1 }");
        Files.FailForGood(FileOperation.Read);
        // With the move failing as well, the old file cannot be put aside, and saving "b" would
        // destroy values that were not loaded. It has to stay as it is through the pause and the
        // engine's end.
        Files.FailForGood(FileOperation.Move, FileName);
        using (Start())
        {
            Preferences.Set("b", 2);
            Application.Current.SetPaused(true);
            Assert.Single(platform.Log.TakeErrors());
        }

        Assert.Equal("{ \"a\": 1 }", Files.TextOf(FileName));
    }

    [Fact]
    public void A_full_disk_gives_one_message_and_the_write_is_tried_again()
    {
        using var engine = Start();
        Files.IsFull = true;
        Preferences.Set("a", 1);
        // Long enough for repeated attempts, which must not add a message each.
        engine.Run(10);
        Assert.Single(engine.Log.TakeErrors());

        Files.Repair();
        // Nothing is set again here: the change is still pending, and a later attempt has to save
        // it by itself.
        engine.Run(3);

        Assert.Contains("\"a\": 1", Files.TextOf(FileName));
    }

    [Theory]
    [InlineData(Unsynced.Lost)]
    [InlineData(Unsynced.Torn)]
    public void A_power_cut_at_any_point_leaves_the_old_values_or_the_new(Unsynced fate)
    {
        List<int> found = [];
        // A save makes six calls: write, sync, exists, two moves and the folder's sync. So 0 to 6
        // cuts the power before each of them and once after the last.
        for (var calls = 0; calls <= 6; calls++)
        {
            Files.Plant(FileName, "{ \"a\": 1 }");
            using (var engine = Start())
            {
                Preferences.Set("a", 2);
                // Set after the start, so that the calls made by loading are not counted.
                Files.CutPower(fate, after: calls);
                engine.Frame();
                engine.Log.TakeErrors();
            }

            Files.Repair();
            using (Start())
                found.Add(Preferences.GetInteger("a"));
        }

        // Up to three calls the old file is still in place. After four it has become the copy and
        // the file is missing, but the synced draft is loaded and gives 2; from five on the draft
        // has taken its place.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2], found);
    }

    private EngineDriver Start() => new(platform: platform);

    private sealed class Farewell : Component
    {
        /// <summary>
        /// Runs while the engine is being disposed, so the value is kept only if the last save
        /// comes after the objects are destroyed.
        /// </summary>
        protected override void OnDestroyed() => Preferences.Set("last", -7);
    }
}
