/*
 * Checks the JSON form of a save: what the parser writes, what it accepts or refuses, and how old
 * or newer versions are converted. Documents are written from models with SaveBench.Model or read
 * from plain text with ReadText, which passes through the same packer as a real file. The
 * migration test builds a SaveConverter by hand and uses the bench for the settings and the
 * captured log.
 */
using Moxtel.Holdrum.Items.Components;
using Moxtel.Saves.Converter;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Framework.Tests.Saves.Files;

public sealed class SaveDocumentTests
{
    [Fact]
    public void The_document_has_the_header_first_then_the_records_with_tags_only_on_item_records()
    {
        using var bench = new SaveBench();
        var grade = new GradeComponent.SaveData { Grade = 3 };
        var bag = new Bag { Visits = { [DayOfWeek.Friday] = 2 }, Things = [grade, new Charm()] };

        var document = bench.Parser.ToJson(SaveBench.Model(bag, new Purse { Coins = 5 }));

        // Quotes are swapped for apostrophes to keep the expected text readable. The empty Note is
        // missing, the untouched Day appears as Sunday, and only the elements of Things carry a
        // $type.
        Assert.Equal(
            "{'header':{'saveDate':" + JsonConvert.ToString(Clock.UtcNow).Replace('"', '\'') + ",'serializationVersion':4},"
            + "'Bag':{'Things':[{'$type':'Moxtel.Holdrum.Items.Components.GradeComponent+SaveData, Moxtel.Holdrum','Grade':3},"
            + $"{{'$type':'{typeof(Charm).FullName}, {typeof(Charm).Assembly.GetName().Name}'}}],"
            + "'Day':'Sunday','Visits':{'Friday':2}},'Purse':{'Coins':5}}",
            document.ToString(Formatting.None).Replace('"', '\''));
        // The same document, packed, read into a model and written again, must not change.
        Assert.Equal(document.ToString(), bench.Parser.ToJson(bench.Read(bench.Packer.Pack(document))).ToString());
    }

    [Fact]
    public void A_text_save_is_read_after_a_warning_with_the_last_of_repeated_names_and_without_unknown_ones()
    {
        using var bench = new SaveBench();

        // The second Purse supplies the value 2, but the record keeps the place of the first,
        // before Bag. "Other" is dropped. A null for Visits leaves the empty dictionary in place,
        // and the Note that looks like a date stays the same text.
        var model = bench.ReadText("""
            { "Purse": { "Coins": 1 }, "Other": 1, "Bag": { "Note": "2024-03-01T12:00:00Z", "Visits": null },
              "header": { "saveDate": "2024-03-01T14:00:00+02:00", "serializationVersion": 9 }, "Purse": { "Coins": 2 } }
            """);

        Assert.Equal(["Can not decrypt save. May be, raw data is a text string"], bench.Log.TextsAt(LogLevel.Warning));
        Assert.Equal([typeof(Purse), typeof(Bag)], model.Components.Select(record => record.GetType()));
        Assert.Equal((2, "2024-03-01T12:00:00Z"), (model.Get<Purse>().Coins, model.Get<Bag>().Note));
        Assert.Empty(model.Get<Bag>().Visits);
        // 14:00 at two hours ahead is 12:00 UTC. The version is taken as it stands, even though 9
        // is above the current 4.
        Assert.Equal(("2024-03-01T12:00:00.0000000Z", 9), (model.TimeStamp.ToString("O"), model.Header.Version));
        // Without a header the time is that of reading, while a header without a date gives the
        // smallest DateTime.
        Assert.Equal(Clock.UtcNow, bench.ReadText("{}").TimeStamp);
        Assert.Equal(DateTime.MinValue, bench.ReadText("{ 'header': {} }").TimeStamp);
    }

    [Theory]
    [InlineData("{ 'Purse': null }")]
    [InlineData("{ 'header': 3 }")]
    [InlineData("{ 'Bag': { '$id': '1', 'Things': [{ '$ref': '1' }] } }")]
    [InlineData("{ 'Bag': { 'Things': [{ '$type': 'System.Text.StringBuilder, System.Private.CoreLib' }] } }")]
    [InlineData("{ 'Purse': { '$type': 'Moxtel.Holdrum.Items.Components.GradeComponent+SaveData, Moxtel.Holdrum' } }")]
    public void A_wrong_record_or_tag_is_refused(string json)
    {
        // Neither a null record nor a header that is a number passes, nor does a $ref to another
        // object. StringBuilder is not a registered class, and the grade record, though
        // registered, may not stand in for a Purse.
        using var bench = new SaveBench();

        Assert.Throws<JsonSerializationException>(() => bench.ReadText(json));
    }

    [Theory]
    [InlineData("2", "", "DropOlderSavesConverter</color> to convert save into <color=green>3")]
    [InlineData("'3'", "header Purse", null)]
    [InlineData("5", "header", "SaveFromNewVersionConverter</color> to convert save into <color=green>5")]
    public void Migration_runs_the_steps_that_fit_the_version(string version, string membersLeft, string? line)
    {
        using var bench = new SaveBench();
        var converter = new SaveConverter();
        converter.AddConverter(new SaveFromNewVersionConverter());
        converter.AddConverter(new DropOlderSavesConverter(3));
        // Version 2 is below the minimum of 3 and loses all members, the header included. 5 is
        // above the current 4 and keeps only its header. 3 runs no step, and being written as a
        // string does not matter.
        var document = JObject.Parse($"{{ header: {{ serializationVersion: {version} }}, Purse: {{}} }}");

        converter.ConvertToLatest(document);

        Assert.Equal(membersLeft, string.Join(' ', document.Properties().Select(member => member.Name)));
        Assert.Equal(
            line == null ? [] : [$"Using <color=yellow>Moxtel.Saves.Converter.{line}</color> version"],
            bench.Log.TextsAt(LogLevel.Info));
        // A header without a version stops the migration, since no step can be chosen for it.
        Assert.Throws<InvalidDataException>(() => converter.ConvertToLatest(JObject.Parse("{ header: {} }")));
    }
}
