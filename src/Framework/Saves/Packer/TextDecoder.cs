using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Packer;

/// <summary>
/// Reads a save that is plain UTF-16 JSON text. It builds the tree itself because <see cref="JObject.Parse(string)"/>
/// takes quadratic time over repeated names.
/// </summary>
internal static class TextDecoder
{
    public static JObject Decode(byte[] bytes)
    {
        using var json = new JsonTextReader(new StringReader(Encoding.Unicode.GetString(bytes).TrimStart('\uFEFF')));
        json.MaxDepth = SaveLimits.MaxDepth;
        json.DateParseHandling = DateParseHandling.None; // Only a record knows whether a text is a date.
        if (Next(json) != JsonToken.StartObject)
            throw new InvalidDataException("The save is not a JSON object.");

        var document = ReadObject(json);
        while (json.Read())
        {
            // Only comments get here: the reader itself refuses anything else after the object.
        }

        return document;
    }

    private static JToken ReadValue(JsonReader json) => json.TokenType switch
    {
        JsonToken.StartObject => ReadObject(json),
        JsonToken.StartArray => ReadArray(json),
        JsonToken.String or JsonToken.Integer or JsonToken.Float or JsonToken.Boolean or JsonToken.Null => new JValue(json.Value),
        _ => throw new InvalidDataException($"The save's text holds an unexpected {json.TokenType}."),
    };

    private static JObject ReadObject(JsonReader json)
    {
        var members = new JObject();
        while (Next(json) != JsonToken.EndObject)
        {
            var name = (string)json.Value!;
            Next(json);
            members[name] = ReadValue(json);
        }

        return members;
    }

    private static JArray ReadArray(JsonReader json)
    {
        var elements = new JArray();
        while (Next(json) != JsonToken.EndArray)
            elements.Add(ReadValue(json));
        return elements;
    }

    private static JsonToken Next(JsonReader json)
    {
        while (json.Read())
        {
            if (json.TokenType != JsonToken.Comment)
                return json.TokenType;
        }

        throw new InvalidDataException("The save's text ends too early.");
    }
}
