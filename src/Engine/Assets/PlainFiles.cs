namespace Moxtel.Engine;

/// <summary>The text of a .csv, .txt, .html or .json file, in UTF-8.</summary>
public sealed class TextFile(string text) : Asset
{
    public string Text => text;

    internal static string Decode(byte[] bytes) => new StreamReader(new MemoryStream(bytes)).ReadToEnd();
}

/// <summary>The bytes of a .bin file.</summary>
public sealed class ByteFile(byte[] bytes) : Asset
{
    public ReadOnlyMemory<byte> Bytes => bytes;
}
