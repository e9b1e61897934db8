using System.Security.Cryptography;
using System.Text;
using Tidecall.Platform.Settings;

namespace Tidecall.Game.Player.Storage;

/// <summary>
/// The format of an encrypted preference: a hashed name, and an AES value with an MD5 tail. The fixed IV and MD5
/// are part of the saves that exist; the scheme deters casual editing and is not meant to keep secrets.
/// </summary>
internal sealed class PrefsCipher
{
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;
    private const int HashLength = 32;
    private const int Iterations = 1000;

    private readonly Aes _aes = Aes.Create();
    private readonly string _saltForKey;
    private readonly byte[] _iv;

    public PrefsCipher(KeySettings keys)
    {
        _saltForKey = Convert.ToBase64String(Derive(keys.PassPhraseA, keys.SaltBytes, BlockBytes));

        var keyAndIv = Derive(keys.PassPhraseB, keys.SaltBytes, KeyBytes + BlockBytes);
        _aes.Key = keyAndIv[..KeyBytes];
        _iv = keyAndIv[KeyBytes..];
    }

    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public string NameOf(string prefix, string key) => MakeHash(prefix + key + _saltForKey);

    public byte[] Encrypt(byte[] bytes) => _aes.EncryptCbc(bytes, _iv);

    public byte[] Decrypt(byte[] bytes) => _aes.DecryptCbc(bytes, _iv);

    public string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public string Decrypt(string text) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text)));

    /// <summary>The stored form of a value.</summary>
    public string Seal(string value) => Encrypt(value + MakeHash(value));

    /// <summary>The value inside a stored text, or empty text when that is missing or damaged.</summary>
    public string Unseal(string stored)
    {
        if (stored.Length == 0)
        {
            return "";
        }

        string text;
        try
        {
            text = Decrypt(stored);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }

        if (text.Length < HashLength)
        {
            return "";
        }

        var value = text[..^HashLength];
        return text.EndsWith(MakeHash(value), StringComparison.Ordinal) ? value : "";
    }

    private static byte[] Derive(string phrase, byte[] salt, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(phrase, salt, Iterations, HashAlgorithmName.SHA1, length);
}
