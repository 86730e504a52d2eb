/*
 * Writes and opens the JSON envelope of a hot patch. Write signs the script with a private key,
 * and TryOpen releases the script's bytes only if the signature verifies against the given public
 * key. Both sides must agree on UTF-8, SHA-256 and the two property names, or no patch will open.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Platform;

/// <summary>The file that a hot patch travels in: its script, and the ECDSA signature of that script's UTF-8 bytes.</summary>
public static class SignedPatch
{
    public const string Address = "Corvel";

    public static string Write(string script, ECDsa privateKey) => new JsonObject
    {
        ["signature"] = Convert.ToBase64String(privateKey.SignData(Encoding.UTF8.GetBytes(script), HashAlgorithmName.SHA256)),
        ["script"] = script,
    }.ToJsonString();

    /// <summary>A key as the setting <c>PatchPublicKey</c> holds it.</summary>
    public static string PublicKeyOf(ECDsa key) => Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());

    /// <summary>
    /// On success the refusal is empty; on failure the script is an empty array and the refusal
    /// says why.
    /// </summary>
    public static bool TryOpen(string file, string? publicKey, out byte[] script, out string refusal)
    {
        JsonObject? patch = JsonText.ParseObject(file);
        // The signature covers the decoded script text, not the file, so JSON spacing or escaping
        // can change without breaking it.
        byte[] signed = Encoding.UTF8.GetBytes(patch.TextAt("script"));
        // The key is tested first, so a missing key is reported as such and not as a bad
        // signature.
        refusal = string.IsNullOrEmpty(publicKey) ? "the settings hold no PatchPublicKey"
            : !Verifies(signed, patch.TextAt("signature"), publicKey) ? "its signature does not verify"
            : "";
        script = refusal.Length == 0 ? signed : [];
        return refusal.Length == 0;
    }

    /// <summary>
    /// Malformed Base64 raises FormatException and an unreadable key CryptographicException; both
    /// count as not verified, so a damaged file is refused and does not stop start-up.
    /// </summary>
    private static bool Verifies(byte[] script, string signature, string publicKey)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(script, Convert.FromBase64String(signature), HashAlgorithmName.SHA256);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return false;
        }
    }
}
