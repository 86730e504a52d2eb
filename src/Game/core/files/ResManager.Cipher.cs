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
    public static string Decrypt(string source) =>
        TryRead(() => Decipher(source), "an enciphered text", out string? text) ? text ?? "" : "";

    public static string SerilizeEncrypt(object? data) => Encrypt(JsonSerializer.Serialize(data, GameJson.Records));

    /// <summary>None when the text is empty, cannot be deciphered or holds something else.</summary>
    public static T? DeserilizeDecrypt<T>(string? source) =>
        !string.IsNullOrEmpty(source)
        && TryRead(() => Parse<T>(Decipher(source)), $"an enciphered {typeof(T).Name}", out T? value)
            ? value
            : default;

    private static string Decipher(string source)
    {
        using Aes cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(source), PaddingMode.PKCS7));
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(DataManager.Setting.SaveKey);
        return cipher;
    }
}
