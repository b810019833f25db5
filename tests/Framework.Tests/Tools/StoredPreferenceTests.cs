using Moxtel.Tools;

namespace Moxtel.Framework.Tests;

public sealed class StoredPreferenceTests
{
    [Fact]
    public void The_default_is_stored_at_once_and_every_assignment_is_stored_and_reported()
    {
        using var engine = new EngineDriver();
        List<DayOfWeek> heard = [];

        var day = new StoredPreference<DayOfWeek>("day", heard.Add, DayOfWeek.Monday);
        Assert.Equal("Monday", Preferences.GetText("local:day"));
        day.Value = DayOfWeek.Friday;
        day.Value = DayOfWeek.Friday;

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Friday], heard);
        Assert.Equal(DayOfWeek.Friday, new StoredPreference<DayOfWeek>("day", DayOfWeek.Monday).Value);
    }

    [Theory]
    [InlineData("many")]
    [InlineData("99999999999")]
    public void An_unreadable_text_is_logged_and_gives_the_default(string text)
    {
        using var engine = new EngineDriver();
        Preferences.Set("local:count", text);

        Assert.Equal(7, new StoredPreference<int>("count", 7).Value);

        Assert.True(engine.Log.TakeErrors() is ["Failed to convert type System.Int32 to string", _]);
    }
}
