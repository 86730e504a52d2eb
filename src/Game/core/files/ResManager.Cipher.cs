using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Core;

public sealed partial class ResManager
{
    /// <summary>
    /// Base64 of AES-256 in ECB mode with PKCS7 padding: the form of the player record, on disk and on the server.
    /// </summary>
    public static string Encrypt(string source)
    {
        using Aes cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(source), PaddingMode.PKCS7));
    }

    /// <summary>The empty text when it cannot be deciphered.</summary>
    public static string Decrypt(string source) => TryDecipher(source, text => text) ?? "";

    public static string SerilizeEncrypt(object? data) => Encrypt(JsonSerializer.Serialize(data, GameJson.Records));

    /// <summary>None when the text is empty, cannot be deciphered or holds something else.</summary>
    public static T? DeserilizeDecrypt<T>(string? source) =>
        string.IsNullOrEmpty(source) ? default : TryDecipher(source, Parse<T>);

    private static T? TryDecipher<T>(string source, Func<string, T> parse)
    {
        try
        {
            return parse(Decipher(source));
        }
        catch (Exception fault) when (IsUnreadable(fault))
        {
            Log.Warning($"Cannot read an enciphered {typeof(T).Name}: {GameJson.Explain(fault)}");
            return default;
        }
    }

    private static string Decipher(string source)
    {
        using Aes cipher = CreateCipher();
        try
        {
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(source), PaddingMode.PKCS7));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            throw new InvalidDataException("it is damaged, or was enciphered with another key", fault);
        }
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(DataManager.Setting.SaveKey);
        return cipher;
    }
}
