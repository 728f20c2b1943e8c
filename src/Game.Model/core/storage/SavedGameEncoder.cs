using System.Buffers;
using System.Buffers.Text;

namespace Game;

/// <summary>
/// The file text of a save's JSON (encrypted, then Base64 in ASCII) in buffers it reuses from save to save. The text
/// is that of <see cref="AesEncryption.Encrypt(byte[])"/>. Not thread-safe.
/// </summary>
public sealed class SavedGameEncoder
{
    private readonly AesEncryption _encryption;
    private readonly ArrayBufferWriter<byte> _cipher = new();
    private readonly ArrayBufferWriter<byte> _text = new();

    public SavedGameEncoder(AesEncryption encryption) => _encryption = encryption;

    /// <summary>The file text of <paramref name="json"/>; valid until the next call.</summary>
    public ReadOnlySpan<byte> Encode(ReadOnlySpan<byte> json)
    {
        _encryption.Encrypt(json, _cipher);
        _text.ResetWrittenCount();
        Span<byte> text = _text.GetSpan(Base64.GetMaxEncodedToUtf8Length(_cipher.WrittenCount));
        Base64.EncodeToUtf8(_cipher.WrittenSpan, text, out _, out int written);
        _text.Advance(written);
        return _text.WrittenSpan;
    }
}
