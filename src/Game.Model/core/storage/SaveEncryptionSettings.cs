using System.Text;

namespace Game;

/// <summary>
/// The three secrets of the saved-game envelope. A build must keep the same values to read the saves of earlier
/// builds; they can be replaced through the environment, and they are never written to a log.
/// </summary>
public sealed class SaveEncryptionSettings
{
    public const string PasswordVariable = "SMOKESTACK_SAVE_PASSWORD";
    public const string SaltKeyVariable = "SMOKESTACK_SAVE_SALT";
    public const string VIKeyVariable = "SMOKESTACK_SAVE_IV";

    private const string _defaultPassword = "Quon";
    private const string _defaultSaltKey = "pR3u~Xa9Lw2Tq#Vn";
    private const string _defaultVIKey = "b7}Kd|2mW#e4Hx(J";
    private const int _minimumSaltBytes = 8;
    private const int _initializationVectorBytes = 16;

    public SaveEncryptionSettings(string password, string saltKey, string viKey)
    {
        if (string.IsNullOrEmpty(password))
            throw new ArgumentException("The save password must not be empty.", nameof(password));
        if (Encoding.UTF8.GetByteCount(saltKey) < _minimumSaltBytes)
            throw new ArgumentException($"The save salt must be at least {_minimumSaltBytes} bytes of UTF-8.", nameof(saltKey));
        if (Encoding.UTF8.GetByteCount(viKey) != _initializationVectorBytes)
            throw new ArgumentException($"The save IV must be exactly {_initializationVectorBytes} bytes of UTF-8.", nameof(viKey));
        Password = password;
        SaltKey = saltKey;
        VIKey = viKey;
    }

    public static SaveEncryptionSettings Default { get; } = new(_defaultPassword, _defaultSaltKey, _defaultVIKey);

    public string Password { get; }

    public string SaltKey { get; }

    public string VIKey { get; }

    /// <summary>The defaults, each replaced by its environment variable when that is set and not empty.</summary>
    public static SaveEncryptionSettings FromEnvironment(Func<string, string?> readVariable)
    {
        return new SaveEncryptionSettings(
            ValueOrDefault(readVariable(PasswordVariable), _defaultPassword),
            ValueOrDefault(readVariable(SaltKeyVariable), _defaultSaltKey),
            ValueOrDefault(readVariable(VIKeyVariable), _defaultVIKey));
    }

    /// <summary>Keeps the secrets out of any text made from this object.</summary>
    public override string ToString() => nameof(SaveEncryptionSettings);

    private static string ValueOrDefault(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
