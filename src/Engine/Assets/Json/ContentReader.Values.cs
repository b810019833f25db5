/*
 * Reads the types with a compact JSON form: texts, numbers, booleans, enums, vectors, colours and
 * base64 bytes. ReadPlainValue picks the reader by type code, testing for enums first because an
 * enum's type code is that of its underlying integer. Its null result tells Read to try other
 * forms, while JSON that does not fit throws through Expected or Blaming.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Moxtel.Engine;

// The types that have a written form of their own.
internal sealed partial class ContentReader
{
    /// <summary>None if the type is not one of them.</summary>
    private object? ReadPlainValue(JToken json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => ReadEnum(json, type),
        TypeCode.String => ReadText(json),
        TypeCode.Boolean => json.Type == JTokenType.Boolean ? (bool)json : throw Expected(json, "true or false"),
        TypeCode.Single => ReadFloat(json),
        TypeCode.Double => ReadNumber(json, double.MaxValue),
        >= TypeCode.SByte and <= TypeCode.UInt64 => ReadInteger(json, type),
        _ when type == typeof(Vector2) => new Vector2(ReadFloats(json, 2)),
        _ when type == typeof(Vector3) => new Vector3(ReadFloats(json, 3)),
        _ when type == typeof(Color) => Blaming(json, () => Color.Hex(ReadText(json))),
        _ when type == typeof(byte[]) => Blaming(json, () => Convert.FromBase64String(ReadText(json))),
        _ => null,
    };

    private string ReadText(JToken json) => json.Type == JTokenType.String ? (string)json! : throw Expected(json, "a text");

    /// <summary>
    /// Only a number held as a long passes, so 2.0 is refused. ChangeType throws on overflow, such
    /// as 300 for a byte, and Blaming reports that at this token.
    /// </summary>
    private object ReadInteger(JToken json, Type type) => json is JValue { Value: long number }
        ? Blaming(json, () => Convert.ChangeType(number, type, CultureInfo.InvariantCulture))
        : throw Expected(json, "a whole number");

    private float ReadFloat(JToken json) => (float)ReadNumber(json, float.MaxValue);

    /// <summary>
    /// NaN fails the comparison and infinity exceeds the limit. ReadFloat passes float's maximum,
    /// so 1e39 is refused here instead of becoming infinity in its cast.
    /// </summary>
    private double ReadNumber(JToken json, double limit) =>
        json.Type is JTokenType.Integer or JTokenType.Float && (double)json is var number && Math.Abs(number) <= limit
            ? number
            : throw Expected(json, "a finite number");

    private float[] ReadFloats(JToken json, int count) => json is JArray items && items.Count == count
        ? [.. items.Select(ReadFloat)]
        : throw Expected(json, $"a list of {count} numbers");

    /// <summary>A member's name, or a list of names where the members are flags.</summary>
    private object ReadEnum(JToken json, Type type) => json is JArray flags && type.IsDefined(typeof(FlagsAttribute), false)
        ? Enum.ToObject(type, flags.Aggregate(0L, (bits, flag) => bits | Convert.ToInt64(ReadEnum(flag, type), null)))
        : EnumNamed(json.ToString(), type, json);

    /// <summary>
    /// IsDefined takes only an exact, case-sensitive name. Parse alone would also accept digits
    /// such as "3".
    /// </summary>
    private object EnumNamed(string name, Type type, JToken place) => Enum.IsDefined(type, name)
        ? Enum.Parse(type, name)
        : throw Expected(place, $"one of: {string.Join(", ", Enum.GetNames(type))}");
}
