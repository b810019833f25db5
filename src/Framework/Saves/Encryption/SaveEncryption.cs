using System.Text;

namespace Moxtel.Saves.Encryption;

/// <summary>What the save's key is derived from. Neither value may ever appear in a message.</summary>
public sealed class SaveEncryption : Asset
{
    public string Password { get; init; } = "";
    public byte[] Salt { get; init; } = [];

    protected override void OnAuthored()
    {
        Require(Password is { Length: 27 } && Ascii.IsValid(Password), nameof(Password), "must be 27 ASCII characters");
        Require(Salt is { Length: 8 }, nameof(Salt), "must be 8 bytes");
    }
}
