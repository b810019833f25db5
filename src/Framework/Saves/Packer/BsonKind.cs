namespace Moxtel.Saves.Packer;

/// <summary>The type bytes of the BSON elements that a save can hold.</summary>
internal enum BsonKind : byte
{
    Double = 0x01,
    Text = 0x02,
    Document = 0x03,
    Array = 0x04,
    Boolean = 0x08,
    Date = 0x09,
    Null = 0x0A,
    Int32 = 0x10,
    Int64 = 0x12,
}
