/*
 * These tests cover where the encryption settings come from, which values they refuse and what
 * their text gives away. Environment lookup is passed in as a function, so a dictionary stands in
 * for the real variables and the process environment is left alone.
 */
namespace Game.Tests.Core;

public sealed class SaveEncryptionSettingsTests
{
    [Fact]
    public void Environment_values_replace_the_defaults_and_empty_values_keep_them()
    {
        // Three cases in one: the password is set, the salt key is empty and the VI key is
        // missing, so its lookup gives null. The last two must both fall back to the defaults.
        Dictionary<string, string> variables = new()
        {
            [SaveEncryptionSettings.PasswordVariable] = "Wxyz",
            [SaveEncryptionSettings.SaltKeyVariable] = "",
        };

        SaveEncryptionSettings settings = SaveEncryptionSettings.FromEnvironment(name => variables.GetValueOrDefault(name));

        Assert.Equal("Wxyz", settings.Password);
        Assert.Equal(SaveEncryptionSettings.Default.SaltKey, settings.SaltKey);
        Assert.Equal(SaveEncryptionSettings.Default.VIKey, settings.VIKey);
    }

    /// <summary>
    /// Each row spoils one argument: an empty password, a salt of 5 characters, an IV of 15.
    /// </summary>
    [Theory]
    [InlineData("", "pR3u~Xa9Lw2Tq#Vn", "b7}Kd|2mW#e4Hx(J", "password")]
    [InlineData("Quon", "short", "b7}Kd|2mW#e4Hx(J", "saltKey")]
    [InlineData("Quon", "pR3u~Xa9Lw2Tq#Vn", "fifteen-chars!!", "viKey")]
    public void Unusable_secrets_are_refused_by_name(string password, string salt, string iv, string parameter)
    {
        ArgumentException error = Assert.Throws<ArgumentException>(() => new SaveEncryptionSettings(password, salt, iv));

        Assert.Equal(parameter, error.ParamName);
    }

    [Fact]
    public void The_secrets_never_appear_in_its_text()
    {
        string text = SaveEncryptionSettings.Default.ToString();

        Assert.DoesNotContain("Quon", text);
        Assert.DoesNotContain("pR3u", text);
        Assert.DoesNotContain("b7}K", text);
    }
}
