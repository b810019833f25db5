/*
 * Derives a key from a password and salt, and wraps streams so that data is encrypted on writing
 * and decrypted on reading. Encryptor writes its vector in plain form ahead of the data, and
 * Decryptor reads it back from there, so both must start at the same position.
 */
using System.Security.Cryptography;

namespace Moxtel.Saves.Encryption;

/// <summary>AES-CBC streams whose first 16 bytes are the initialisation vector. Key sizes are in bits.</summary>
public static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int VectorLength = 16;

    /// <summary>
    /// The size here is in bytes, so a 256-bit key needs 32. Changing the iterations or the hash
    /// gives another key, and existing data could no longer be decrypted.
    /// </summary>
    public static byte[] GenerateKey(byte[] keyData, byte[] saltData, int sizeBytes) =>
        Rfc2898DeriveBytes.Pbkdf2(keyData, saltData, Iterations, HashAlgorithmName.SHA1, sizeBytes);

    /// <summary>Disposing the result writes the last block and leaves <paramref name="stream"/> open.</summary>
    public static Stream Encryptor(byte[] key, Stream stream, int keySize)
    {
        var vector = RandomNumberGenerator.GetBytes(VectorLength);
        stream.Write(vector);
        stream.Flush();

        using var aes = CreateCipher(keySize);
        return new CryptoStream(stream, aes.CreateEncryptor(key, vector), CryptoStreamMode.Write, leaveOpen: true);
    }

    public static Stream Decryptor(byte[] key, Stream stream, int keySize)
    {
        var vector = new byte[VectorLength];
        // Throws if the stream ends before 16 bytes, as an empty file does.
        stream.ReadExactly(vector);

        using var aes = CreateCipher(keySize);
        return new CryptoStream(stream, aes.CreateDecryptor(key, vector), CryptoStreamMode.Read, leaveOpen: true);
    }

    private static Aes CreateCipher(int keySize)
    {
        var aes = Aes.Create();
        (aes.KeySize, aes.Mode, aes.Padding) = (keySize, CipherMode.CBC, PaddingMode.PKCS7);
        return aes;
    }
}
