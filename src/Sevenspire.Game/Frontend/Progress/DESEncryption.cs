using System.Security.Cryptography;
using System.Text;

namespace Sevenspire.Game;

/// <summary>
/// The stored form of the gem balance: Base64 of a fresh vector followed by the DES-CBC cipher text. It deters casual
/// editing and no more; saved games depend on it staying as it is.
/// </summary>
public static class DESEncryption
{
    public const int Iterations = 1000;

    private const int BlockSize = 8;

    public static string Encrypt(string plainText, string passPhrase)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        if (string.IsNullOrEmpty(passPhrase))
            throw new ArgumentNullException(nameof(passPhrase));
        var vector = RandomNumberGenerator.GetBytes(BlockSize);
        using var cipher = CipherFor(passPhrase, vector);
        return Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    public static bool TryDecrypt(string? cipherText, string? passPhrase, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(passPhrase))
            return false;
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            var vector = bytes[..BlockSize];
            using var cipher = CipherFor(passPhrase, vector);
            plainText = Encoding.UTF8.GetString(cipher.DecryptCbc(bytes.AsSpan(BlockSize), vector));
            return true;
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or CryptographicException)
        {
            return false;
        }
    }

    private static DES CipherFor(string passPhrase, byte[] vector)
    {
        var cipher = DES.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, vector, Iterations, HashAlgorithmName.SHA1, BlockSize);
        return cipher;
    }
}
