/*
 * Checks the edges between the engine and its platform: which links may be opened, how the file
 * system in memory acts out a power cut, and how test content covers a real folder. Other tests
 * rely on the last two, so their exact behaviour matters beyond this class.
 */
namespace Moxtel.Engine.Tests.Platform;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("Pages/Privacy.html", true)]
    [InlineData("Pages/Missing.html", false)]
    [InlineData("Pages/../Secret.json", false)]
    [InlineData("Secret.json", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_shipped_pages_are_opened(string link, bool opens)
    {
        using var engine = new EngineDriver();
        // Secret.json does exist, so the rows naming it are refused for lying outside the pages,
        // not for being missing.
        engine.Platform.Content.Add("Pages/Privacy.html", "").Add("Secret.json", "");

        Device.OpenLink(link);

        Assert.Equal(opens ? 1 : 0, engine.Platform.Device.OpenedLinks.Count);
    }

    [Theory]
    [InlineData(Unsynced.Lost, "safe")]
    [InlineData(Unsynced.Torn, "safe12\0\0")]
    public void A_power_cut_spares_only_synced_bytes(Unsynced fate, string left)
    {
        var files = new MemoryFileSystem();
        files.Write("draft", "safe"u8);
        files.Sync("draft");
        files.Append("draft", "1234"u8);
        // One more call goes through, so the move succeeds and the deletion is the first to fail.
        files.CutPower(fate, after: 1);
        files.Move("draft", "final");

        Assert.Throws<IOException>(() => files.Delete("final"));
        // Of the four bytes appended after the sync, Lost drops all; Torn keeps the length, but
        // with the first half written and zeros for the rest.
        Assert.Equal(left, files.TextOf("final"));
    }

    [Fact]
    public void A_test_s_content_lies_over_a_folder_s_and_no_name_leads_out_of_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var inner = folder.CreateSubdirectory("content/A").FullName;
            // The last file lands beside the content folder and really exists, so the final check
            // fails if a name can climb out.
            foreach (var file in new[] { "1.txt", "2.txt", "3.txt", "../../outside.txt" })
                File.WriteAllText(Path.Combine(inner, file), "disk");

            var content = new MemoryContent(new FolderContent(Path.Combine(folder.FullName, "content")))
                .Add("A/0.txt", "test").Add("A/2.txt", "test").Remove("A/3.txt");

            // The list merges both sources in order: 0 is from the test, 1 from the disk, 2 from
            // both but listed once, and 3 is hidden by Remove.
            Assert.Equal(["A/0.txt", "A/1.txt", "A/2.txt"], content.List("A"));
            Assert.Equal("disk"u8, content.Read("A/1.txt"));
            Assert.Equal("test"u8, content.Read("A/2.txt"));
            Assert.False(content.Exists("../outside.txt"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
