using System.Security.Cryptography;
using System.Text;

namespace Sevenspire.Game;

/// <summary>Preferences kept under a hashed key, with an enciphered value.</summary>
public static class SecurePreferences
{
    public static void SetString(string key, string value, string passPhrase) =>
        Preferences.Set(GenerateMD5(key), DESEncryption.Encrypt(value, passPhrase));

    /// <summary>Empty when the key is absent or its value cannot be deciphered.</summary>
    public static string GetString(string key, string passPhrase)
    {
        DESEncryption.TryDecrypt(Preferences.GetString(GenerateMD5(key)), passPhrase, out var plainText);
        return plainText;
    }

    public static string GetString(string key, string defaultValue, string passPhrase) =>
        HasKey(key) ? GetString(key, passPhrase) : defaultValue;

    public static bool HasKey(string key) => Preferences.HasKey(GenerateMD5(key));

    public static string GenerateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
