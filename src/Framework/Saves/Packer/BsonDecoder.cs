/*
 * Walks the bytes once, front to back, and builds a JObject tree. Each container gets a decoder of
 * its own over just its slice, so an inner length cannot reach into the parent's bytes. Enter cuts
 * that slice, and all bytes are consumed through Take, which moves rest forward. Damage leaves as
 * an exception, on which SavePacker tries the file as text.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Packer;

/// <summary>
/// Reads one BSON document and trusts none of it. The file has no checksum, so damage shows only in this strictness:
/// every length must fit exactly, every text be sound UTF-8 and every list be numbered in order.
/// </summary>
internal ref struct BsonDecoder
{
    /// <summary>
    /// Bad UTF-8 throws instead of turning into replacement characters; the exception is an
    /// ArgumentException, which SavePacker catches.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly int depth;
    private ReadOnlySpan<byte> rest;

    private BsonDecoder(ReadOnlySpan<byte> bytes, int depth)
    {
        SaveLimits.CheckDepth(depth);
        rest = bytes;
        this.depth = depth;
    }

    public static JObject Decode(ReadOnlySpan<byte> bytes)
    {
        var file = new BsonDecoder(bytes, depth: 0);
        var document = file.ReadDocument();
        return file.rest.IsEmpty ? document : throw Damaged("bytes follow the document");
    }

    private JObject ReadDocument()
    {
        var document = new JObject();
        for (var elements = Enter(); !elements.rest.IsEmpty;)
        {
            var (name, value) = elements.ReadElement();
            // Assigning by name lets the last of two equal names win, where Add would throw.
            document[name] = value;
        }

        return document;
    }

    private JArray ReadArray()
    {
        var array = new JArray();
        for (var elements = Enter(); !elements.rest.IsEmpty;)
        {
            var (name, value) = elements.ReadElement();
            if (name != array.Count.ToString(CultureInfo.InvariantCulture))
                throw Damaged("a list is out of order");
            array.Add(value);
        }

        return array;
    }

    /// <summary>
    /// The stored length counts its own four bytes and the closing zero. An empty document is the
    /// bytes 5, 0, 0, 0, 0: 5 - 4 leaves one byte to take, and without its zero the body is empty.
    /// </summary>
    private BsonDecoder Enter() => new(TakeTerminated(ReadInt32() - sizeof(int)), depth + 1);

    private (string Name, JToken Value) ReadElement()
    {
        var kind = (BsonKind)Take(1)[0];
        // The name must be read before the value, and tuple parts are evaluated left to right.
        // With no zero left, IndexOf gives -1, the length becomes 0, and TakeTerminated refuses
        // the empty span.
        return (ReadText(rest.IndexOf((byte)0) + 1), ReadValue(kind));
    }

    /// <summary>
    /// A date outside DateTime's range throws ArgumentOutOfRangeException, which SavePacker catches
    /// as an ArgumentException.
    /// </summary>
    private JToken ReadValue(BsonKind kind) => kind switch
    {
        BsonKind.Document => ReadDocument(),
        BsonKind.Array => ReadArray(),
        BsonKind.Text => new JValue(ReadText(ReadInt32())),
        BsonKind.Int32 => new JValue((object)ReadInt32()), // Boxed, or it would be widened
        BsonKind.Int64 => new JValue(ReadInt64()),
        BsonKind.Double => new JValue(BitConverter.Int64BitsToDouble(ReadInt64())),
        BsonKind.Boolean => new JValue(Take(1)[0] switch { 0 => false, 1 => true, _ => throw Damaged("a boolean is neither") }),
        BsonKind.Date => new JValue(DateTimeOffset.FromUnixTimeMilliseconds(ReadInt64()).UtcDateTime),
        BsonKind.Null => JValue.CreateNull(),
        _ => throw Damaged("an element is of an unknown type"),
    };

    private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    private long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    private string ReadText(int length) => StrictUtf8.GetString(TakeTerminated(length));

    /// <summary>The length counts a closing zero byte, which the result leaves out.</summary>
    private ReadOnlySpan<byte> TakeTerminated(int length) =>
        Take(length) is [.. var body, 0] ? body : throw Damaged("a closing zero is missing");

    private ReadOnlySpan<byte> Take(int length)
    {
        // A negative length is possible, as when a container claims fewer than 4 bytes.
        if (length < 0 || length > rest.Length)
            throw Damaged("a length does not fit");

        var taken = rest[..length];
        rest = rest[length..];
        return taken;
    }

    private static InvalidDataException Damaged(string how) => new($"The save is damaged: {how}.");
}
