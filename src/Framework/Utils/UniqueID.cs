namespace Moxtel.Utils;

/// <summary>An identifier: the authored text, or else a new random one. Content writes it as that text.</summary>
public sealed class UniqueID(string value)
{
    public UniqueID() : this(GetNewGuid())
    {
    }

    public string Value => value;

    public static implicit operator string(UniqueID id) => id.Value;

    public static string GetNewGuid() => Guid.NewGuid().ToString();

    public bool Equals(string otherID) => string.Equals(value, otherID, StringComparison.Ordinal);

    public override string ToString() => value;
}
