/*
 * Checks the save packer against a second, independent implementation of its file format: BSON
 * under AES-CBC, with the 16-byte IV in front. Encrypt and Decrypt make and open such files with
 * the key that Cipher derives, so a test can compare plain bytes or hand Packer a document built
 * by hand. Packer and Cipher must use the same SaveBench.Secret, or neither side could read the
 * other.
 */
using System.Security.Cryptography;
using System.Text;
using Moxtel.Saves.Packer;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Moxtel.Framework.Tests.Saves.Files;

public sealed class SavePackingTests
{
    private static readonly SavePacker Packer = new(SaveBench.Secret);

    [Fact]
    public void Another_program_reads_our_file_and_we_read_its()
    {
        var document = JObject.FromObject(new
        {
            small = 7,
            wide = 7L,
            single = 0.1f,
            text = "золото",
            date = new DateTime(2024, 3, 1, 12, 0, 0, 123, 900, DateTimeKind.Utc),
            list = new object?[] { true, null, new { inner = -2.5 } },
        });
        var theirs = new MemoryStream();
        using (var writer = new BsonDataWriter(theirs))
            document.WriteTo(writer);

        var ours = Packer.Pack(document);
        var read = Packer.Unpack(Encrypt(theirs.ToArray()));

        // The comparison is made on decrypted bytes, because a new IV makes two files of the same
        // document differ.
        Assert.Equal(theirs.ToArray(), Decrypt(ours));
        Assert.Equal(theirs.ToArray(), Decrypt(Packer.Pack(read)));
        // A BSON date counts whole milliseconds, so of 123 ms and 900 µs only .123 comes back.
        Assert.Equal("2024-03-01T12:00:00.1230000Z", ((DateTime)read["date"]!).ToString("O"));
        Assert.NotEqual(ours[..16], Packer.Pack(document)[..16]);
    }

    /// <summary>
    /// The expected pieces take 4, 7, 11 and 1 bytes, 23 together, which is the 0x17 at the front.
    /// </summary>
    [Fact]
    public void Only_32_bit_integers_are_written_in_four_bytes() => Assert.Equal(
        "17000000" + "10610001000000" + "1262000200000000000000" + "00",
        Convert.ToHexString(Decrypt(Packer.Pack(JObject.FromObject(new { a = 1, b = (short)2 })))));

    [Theory]
    [InlineData("FFFFFF7F00")] // A document of two gigabytes
    [InlineData("0D000000026100FFFFFF7F0000")] // A text as long
    [InlineData("0D000000036100FCFFFFFF0000")] // A length that leads backwards
    [InlineData("080000000AFF0000")] // A name that is no UTF-8
    [InlineData("10000000096100FFFFFFFFFFFFFF7F00")] // A date beyond the calendar
    [InlineData("050000000000")] // A byte too many
    public void A_well_encrypted_but_unsound_document_is_refused(string plain) =>
        Assert.ThrowsAny<Exception>(() => Packer.Unpack(Encrypt(Convert.FromHexString(plain))));

    [Fact]
    public void Depth_and_size_are_bounded_in_both_directions()
    {
        const int Levels = 100_000;
        // Each level adds 6 bytes here and one closing zero at the end, hence the 7. Level 0
        // states 5 + 100,000 * 7 = 700,005 bytes, exactly the size of the whole, so the lengths
        // are sound and only the depth is left to refuse.
        var nested = Enumerable.Range(0, Levels)
            .SelectMany(level => BitConverter.GetBytes(5 + (Levels - level) * 7).Append<byte>(3).Append<byte>(0));
        var large = new JObject { ["a"] = new string('a', SaveLimits.MaxFileBytes) };

        // The 5 and three zeros are the innermost length, one zero closes that document, and the
        // other 100,000 close the levels around it.
        Assert.ThrowsAny<Exception>(() => Packer.Unpack(Encrypt([.. nested, 5, .. new byte[4 + Levels]])));
        Assert.Throws<JsonReaderException>(() => Packer.Unpack(Encoding.Unicode.GetBytes("{a:" + new string('[', Levels))));
        Assert.Throws<InvalidDataException>(() => Packer.Unpack(Encoding.Unicode.GetBytes(large.ToString())));
        Assert.Throws<InvalidDataException>(() => Packer.Pack(large));
    }

    private static byte[] Encrypt(byte[] plain)
    {
        using var aes = Cipher();
        // Aes creates its IV at the first read and returns the same one afterwards, so the prefix
        // matches the IV used to encrypt.
        return [.. aes.IV, .. aes.EncryptCbc(plain, aes.IV)];
    }

    private static byte[] Decrypt(byte[] file)
    {
        using var aes = Cipher();
        return aes.DecryptCbc(file[16..], file[..16]);
    }

    private static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(SaveBench.Secret.Password, SaveBench.Secret.Salt, 1000, HashAlgorithmName.SHA1, 16);
        return aes;
    }
}
