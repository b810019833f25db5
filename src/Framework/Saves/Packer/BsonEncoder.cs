/*
 * Writes the JSON tree depth first into memory, in the layout that BsonDecoder reads.
 * WriteContainer and WriteElement call each other, one level deeper for each nested object or
 * array, and KindOf chooses the type byte that also selects how a value is written. A container's
 * length precedes its content, so it is filled in afterwards, which needs a seekable stream.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using static System.Globalization.CultureInfo;

namespace Moxtel.Saves.Packer;

/// <summary>Turns a JSON object into one BSON document.</summary>
internal static class BsonEncoder
{
    public static byte[] Encode(JObject document)
    {
        var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer);
        // Starts at 1 because BsonDecoder's first Enter also puts the root at depth 1, so both
        // sides allow the same nesting.
        WriteContainer(output, document, depth: 1);
        return buffer.ToArray();
    }

    private static void WriteContainer(BinaryWriter output, JContainer container, int depth)
    {
        SaveLimits.CheckDepth(depth);
        var start = (int)output.BaseStream.Position;
        output.Write(0); // The length, known only at the end

        var index = 0;
        foreach (var child in container.Children())
        {
            if (child is JProperty member)
                WriteElement(output, member.Name, member.Value, depth);
            else
                WriteElement(output, index++.ToString(InvariantCulture), child, depth);
        }

        output.Write((byte)0);
        // Counts the four length bytes and the closing zero: an empty container gives 4 + 1 = 5.
        // Afterwards the position must return to the end, or the next element would overwrite this
        // one.
        var length = (int)output.BaseStream.Position - start;
        output.Seek(start, SeekOrigin.Begin);
        output.Write(length);
        output.Seek(0, SeekOrigin.End);
    }

    private static void WriteElement(BinaryWriter output, string name, JToken value, int depth)
    {
        // A name ends at its first zero byte, so a zero inside would cut it short. Text values
        // carry a length and may hold zeros.
        if (name.Contains('\0'))
            throw new NotSupportedException($"A member name in a save cannot hold a zero character: {value.Path}");

        var kind = KindOf(value);
        output.Write((byte)kind);
        output.Write(Terminated(name));
        switch (kind)
        {
            case BsonKind.Document or BsonKind.Array:
                WriteContainer(output, (JContainer)value, depth + 1);
                break;
            case BsonKind.Text:
                var text = Terminated(value.ToString());
                output.Write(text.Length);
                output.Write(text);
                break;
            case BsonKind.Int32:
                output.Write((int)value);
                break;
            case BsonKind.Int64:
                output.Write((long)value);
                break;
            case BsonKind.Double:
                output.Write((double)value);
                break;
            case BsonKind.Boolean:
                output.Write((bool)value);
                break;
            case BsonKind.Date:
                // Whole milliseconds since 1970 in UTC; the division drops the rest, so 1.2345
                // seconds past the epoch is stored as 1234.
                output.Write((((DateTime)value).ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);
                break;
        }
    }

    /// <summary>
    /// Order matters: a JValue made from a null string still has the type String, so null is tested
    /// first, and an int must be caught before the wider Integer arm to keep its four bytes.
    /// </summary>
    private static BsonKind KindOf(JToken value) => value switch
    {
        JObject => BsonKind.Document,
        JArray => BsonKind.Array,
        JValue { Value: null } => BsonKind.Null,
        JValue { Value: int } => BsonKind.Int32,
        { Type: JTokenType.Integer } => BsonKind.Int64,
        { Type: JTokenType.Float } => BsonKind.Double,
        { Type: JTokenType.Boolean } => BsonKind.Boolean,
        { Type: JTokenType.Date } => BsonKind.Date,
        { Type: JTokenType.String or JTokenType.Guid or JTokenType.TimeSpan } => BsonKind.Text,
        _ => throw new NotSupportedException($"A save cannot hold a value of the kind {value.Type}: {value.Path}"),
    };

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
