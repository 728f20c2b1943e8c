/*
 * Checks the size of the encrypted text, the round trip, the null result for unreadable input, and
 * that equal settings give equal output.
 */
namespace Game.Tests.Core;

public sealed class AesEncryptionTests
{
    private readonly AesEncryption _encryption = new(SaveEncryptionSettings.Default);

    /// <summary>
    /// The cipher is whole 16-byte blocks written as base64. One byte and 16 bytes both fill one
    /// block, 24 characters, as a full block gets no extra padding block; 33 bytes need three
    /// blocks, 48 bytes or 64 characters.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 24)]
    [InlineData(16, 24)]
    [InlineData(32, 44)]
    [InlineData(33, 64)]
    public void Zero_padding_fills_only_the_last_partial_block(int textBytes, int base64Characters)
    {
        string cipher = _encryption.Encrypt(new string('x', textBytes));

        Assert.Equal(base64Characters, cipher.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gems\":3}")]
    [InlineData("Кириллица и ümlauts")]
    [InlineData("exactly sixteen!")]
    public void Decrypt_gives_back_the_text(string text)
    {
        Assert.Equal(text, _encryption.Decrypt(_encryption.Encrypt(text)));
    }

    /// <summary>
    /// The first text has characters outside base64; the second decodes to 3 bytes, which is no
    /// whole block. Both end in null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]
    public void Text_that_is_not_a_cipher_decrypts_to_nothing(string text)
    {
        Assert.Null(_encryption.Decrypt(text));
    }

    [Fact]
    public void The_default_secrets_give_a_fixed_envelope_so_older_saves_stay_readable()
    {
        Assert.Equal(_encryption.Encrypt("{}"), new AesEncryption(SaveEncryptionSettings.Default).Encrypt("{}"));
        Assert.NotEqual(_encryption.Encrypt("{}"), new AesEncryption(new SaveEncryptionSettings("Abcd", "0123456789abcdef", "fedcba9876543210")).Encrypt("{}"));
    }
}
