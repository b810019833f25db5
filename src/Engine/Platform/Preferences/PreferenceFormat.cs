/*
 * Turns the preferences into bytes and back for the store. Reading is strict: anything but one
 * flat object throws a JsonException, which the store takes as damage and answers by trying its
 * spare files.
 */
using System.Text;
using Newtonsoft.Json;

namespace Moxtel.Engine;

/// <summary>The preferences file: one flat JSON object of texts and 32-bit integers.</summary>
internal static class PreferenceFormat
{
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var json = new JsonTextReader(new StreamReader(new MemoryStream(bytes)));
        // Otherwise a text that looks like a date would arrive as a date token and be rejected
        // below.
        json.DateParseHandling = DateParseHandling.None;
        Dictionary<string, object> values = [];
        if (Next(json) != JsonToken.StartObject)
            throw new JsonException("It is not a JSON object.");
        while (Next(json) == JsonToken.PropertyName)
        {
            var key = (string)json.Value!;
            // Next runs before Value is read, so both describe the same token. 2147483648 is a
            // long outside the range and throws; a repeated key keeps its last value.
            values[key] = (Next(json), json.Value) switch
            {
                (JsonToken.String, string text) => text,
                (JsonToken.Integer, long number and >= int.MinValue and <= int.MaxValue) => (int)number,
                _ => throw new JsonException($"\"{key}\" is neither a text nor an integer."),
            };
        }
        // A truncated file stops short of EndObject, and a further token means trailing content.
        if (json.TokenType != JsonToken.EndObject || json.Read())
            throw new JsonException("It does not end where its object should.");
        return values;
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        var text = new StringWriter();
        using var json = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            json.WriteValue(value);
        }
        json.WriteEndObject();
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// At the end of input TokenType can still show the last token, so None stands for it.
    /// </summary>
    private static JsonToken Next(JsonReader json) => json.Read() ? json.TokenType : JsonToken.None;
}
