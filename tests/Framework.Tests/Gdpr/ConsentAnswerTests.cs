/*
 * Checks that each consent answer is written to preferences.json at once.
 */
using Dorvik;

namespace Moxtel.Framework.Tests;

public sealed class ConsentAnswerTests
{
    [Fact]
    public void Each_answer_is_on_the_disk_before_the_frame_of_the_answer_ends()
    {
        using var engine = new EngineDriver();
        var context = new UserConsentContext();
        // Reads the file anew at each call, and no frame is run in between, so a write put off to
        // a later frame would fail the test.
        string OnDisk() => engine.Platform.Files.TextOf("preferences.json");

        context.GdprConsent = true;
        Assert.Contains("\"cons\": 1", OnDisk());
        context.SetAttAnswered();
        Assert.Contains("\"consatt\": 1", OnDisk());
        context.SetCmpAnswered();
        Assert.Contains("\"conscmp\": 1", OnDisk());
        context.GdprConsent = false;
        Assert.Contains("\"cons\": 0", OnDisk());
    }
}
