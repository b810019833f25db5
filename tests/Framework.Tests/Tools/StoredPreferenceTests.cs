/*
 * Checks a preference that keeps a typed value as text under a key prefixed with "local:". The
 * tests either write through one instance and read through a new one, or plant raw text with
 * Preferences.Set and see what a new instance makes of it. Each opens its own engine, and
 * InCulture switches the thread's culture around the steps where number formats matter.
 */
using System.Globalization;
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
        // Assigning an equal value is still an assignment, so Friday is heard twice. Monday comes
        // first because construction reports the default.
        day.Value = DayOfWeek.Friday;

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Friday], heard);
        // A stored value wins over the default: this instance is given Monday and reads Friday.
        Assert.Equal(DayOfWeek.Friday, new StoredPreference<DayOfWeek>("day", DayOfWeek.Monday).Value);
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("en-US", "de-DE")]
    [InlineData("tr-TR", "en-US")]
    public void Numbers_read_back_the_same_whatever_culture_wrote_them(string writer, string reader)
    {
        using var engine = new EngineDriver();
        InCulture(writer, () =>
        {
            new StoredPreference<float>("volume", 0).Value = 1.5f;
            new StoredPreference<int>("count", 0).Value = -1234;
        });
        // The text has a decimal point even when a German culture, which writes 1,5, was current.
        Assert.Equal("1.5", Preferences.GetText("local:volume"));

        InCulture(reader, () =>
        {
            Assert.Equal(1.5f, new StoredPreference<float>("volume", 0).Value);
            Assert.Equal(-1234, new StoredPreference<int>("count", 0).Value);
        });
    }

    /// <summary>
    /// "1,5" is readable only by the current German culture. "1.5" must be tried in the invariant
    /// form first, since German parsing can take the point as a group separator and give 15.
    /// </summary>
    [Theory]
    [InlineData("1,5", "de-DE", 1.5f)]
    [InlineData("1.5", "de-DE", 1.5f)]
    [InlineData("1.5", "en-US", 1.5f)]
    public void A_number_stored_in_the_culture_of_an_older_run_reads_back(string text, string culture, float read)
    {
        using var engine = new EngineDriver();
        Preferences.Set("local:volume", text);

        InCulture(culture, () => Assert.Equal(read, new StoredPreference<float>("volume", 0).Value));
    }

    [Fact]
    public void A_decimal_comma_in_a_culture_with_a_decimal_point_is_unreadable_rather_than_a_group_separator()
    {
        using var engine = new EngineDriver();
        Preferences.Set("local:volume", "1,5");

        // Parsing that allowed group separators would turn "1,5" into 15 here. The text is refused
        // instead, giving the default 0 and two log entries.
        InCulture("en-US", () => Assert.Equal(0, new StoredPreference<float>("volume", 0).Value));

        Assert.True(engine.Log.TakeErrors() is ["Failed to convert type System.Single to string", _]);
    }

    /// <summary>
    /// The second text is a proper number but exceeds int.MaxValue, 2147483647, and overflow is
    /// treated just like text that is no number.
    /// </summary>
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

    /// <summary>
    /// Restores the previous culture even when an assertion in the work throws, so a failing test
    /// does not pass its culture on.
    /// </summary>
    private static void InCulture(string name, Action work)
    {
        var current = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            work();
        }
        finally
        {
            CultureInfo.CurrentCulture = current;
        }
    }
}
