using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>
/// The envelope of the saved game: AES-128-CBC with zero padding, the key derived by PBKDF2-HMAC-SHA1, Base64 text.
/// </summary>
public sealed class AesEncryption
{
    public const int KeyLength = 128;

    private const int _iterations = 1000;

    private readonly byte[] _key;
    private readonly byte[] _initializationVector;

    public AesEncryption(SaveEncryptionSettings settings)
    {
        _key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(settings.Password),
            Encoding.UTF8.GetBytes(settings.SaltKey),
            _iterations,
            HashAlgorithmName.SHA1,
            KeyLength / 8);
        _initializationVector = Encoding.UTF8.GetBytes(settings.VIKey);
    }

    public string Encrypt(string text) => Encrypt(Encoding.UTF8.GetBytes(text));

    /// <summary>Zero padding fills the last partial block with 0x00 and adds nothing to whole blocks.</summary>
    public string Encrypt(byte[] bytes)
    {
        using Aes aes = CreateAes();
        byte[] cipher = aes.EncryptCbc(bytes, _initializationVector, PaddingMode.Zeros);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>The cipher of <paramref name="bytes"/> (before Base64) into <paramref name="cipher"/>, emptied first.</summary>
    public void Encrypt(ReadOnlySpan<byte> bytes, ArrayBufferWriter<byte> cipher)
    {
        using Aes aes = CreateAes();
        cipher.ResetWrittenCount();
        Span<byte> destination = cipher.GetSpan(aes.GetCiphertextLengthCbc(bytes.Length, PaddingMode.Zeros));
        cipher.Advance(aes.EncryptCbc(bytes, _initializationVector, destination, PaddingMode.Zeros));
    }

    /// <summary>The text, or null when the input is not Base64 or not whole cipher blocks.</summary>
    public string? Decrypt(string text)
    {
        byte[] cipher;
        try
        {
            cipher = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return null;
        }

        try
        {
            using Aes aes = CreateAes();
            byte[] plain = aes.DecryptCbc(cipher, _initializationVector, PaddingMode.None);
            return Encoding.UTF8.GetString(plain).TrimEnd('\0');
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateAes()
    {
        Aes aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
