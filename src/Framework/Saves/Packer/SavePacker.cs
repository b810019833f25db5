/*
 * Encrypts BSON on the way out and undoes it on the way in, with a key derived once when the
 * packer is built. Unpack first treats the bytes as encrypted BSON and, when that fails, hands the
 * same bytes to TextDecoder, whose own errors reach the caller. Both directions hold the packed
 * bytes to the same size limit.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Moxtel.Saves.Encryption;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Packer;

/// <summary>Turns the save document into the bytes of a file, and back.</summary>
public interface ISavePacker
{
    [return: NotNullIfNotNull(nameof(bytes))]
    JObject? Unpack(byte[]? bytes);

    /// <summary>Safe on any thread.</summary>
    byte[] Pack(JObject document);
}

/// <summary>Packs the document as encrypted BSON. It also unpacks plain UTF-16 JSON text.</summary>
public sealed class SavePacker(SaveEncryption settings) : ISavePacker
{
    private const int EncKeySize = 128;

    private readonly byte[] key =
        EncryptionHelper.GenerateKey(Encoding.ASCII.GetBytes(settings.Password), settings.Salt, EncKeySize / 8);

    [return: NotNullIfNotNull(nameof(bytes))]
    public JObject? Unpack(byte[]? bytes)
    {
        if (bytes == null)
            return null;

        // Checked before decryption and outside the try, so an oversized file is refused with no
        // attempt to read it as text.
        SaveLimits.CheckSize(bytes.Length);
        try
        {
            return BsonDecoder.Decode(Decrypt(bytes));
        }
        catch (Exception error) when (error is CryptographicException or EndOfStreamException or InvalidDataException
                                          or ArgumentException)
        {
            Logger.Warning("Can not decrypt save. May be, raw data is a text string");
            return TextDecoder.Decode(bytes);
        }
    }

    public byte[] Pack(JObject document)
    {
        var file = new MemoryStream();
        // Closing the encryptor before file is measured lets it write out what it still holds. It
        // must leave file itself open, since Length throws on a closed MemoryStream.
        using (var encrypting = EncryptionHelper.Encryptor(key, file, EncKeySize))
            encrypting.Write(BsonEncoder.Encode(document));

        SaveLimits.CheckSize(file.Length);
        return file.ToArray();
    }

    private byte[] Decrypt(byte[] bytes)
    {
        var plain = new MemoryStream();
        using (var decrypting = EncryptionHelper.Decryptor(key, new MemoryStream(bytes), EncKeySize))
            decrypting.CopyTo(plain);
        return plain.ToArray();
    }
}
