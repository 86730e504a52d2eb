/*
 * Builds two subcommands that share a private key file in PEM form: one creates it and answers the
 * matching public key, the other signs a script with it and writes the patch below a content
 * folder. Both work inside Publishing.Run, which prints the answer, or the message of an expected
 * failure, and gives the exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;

namespace Content;

internal static class PatchCommands
{
    public static Command CreateKey()
    {
        var file = new Argument<FileInfo>("key-file") { Description = "Keep it out of the repository." };
        var command = new Command("patch-key", "Makes a private key for patches and prints its PatchPublicKey.") { file };
        command.SetAction(given => Publishing.Run(() =>
        {
            // Never over an existing key, which the shipped games may depend on.
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            // Setting UnixCreateMode throws on Windows; elsewhere it keeps the key from other
            // users from the moment the file exists.
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            using var writer = new StreamWriter(given.GetRequiredValue(file).FullName, options);
            writer.WriteLine(key.ExportPkcs8PrivateKeyPem());
            // The writer is disposed before Run prints this, so a key that fails to reach the file
            // shows no public key.
            return SignedPatch.PublicKeyOf(key);
        }));
        return command;
    }

    public static Command Sign()
    {
        var script = new Argument<FileInfo>("script").AcceptExistingOnly();
        var keyFile = new Argument<FileInfo>("key-file").AcceptExistingOnly();
        var folder = new Argument<DirectoryInfo>("folder") { Description = "The content, or the update, to put it in." };
        var command = new Command("sign-patch", "Signs a script and writes it as the hot patch.") { script, keyFile, folder };
        command.SetAction(given => Publishing.Run(() =>
        {
            // No curve is named, because the imported PEM brings its own.
            using var key = ECDsa.Create();
            key.ImportFromPem(File.ReadAllText(given.GetRequiredValue(keyFile).FullName));
            string patch = SignedPatch.Write(File.ReadAllText(given.GetRequiredValue(script).FullName), key);
            var output = new FileInfo(
                Path.Combine(given.GetRequiredValue(folder).FullName, "patches", $"{SignedPatch.Address}.json"));
            // The folder argument need not exist, so this creates it along with patches.
            output.Directory?.Create();
            File.WriteAllText(output.FullName, patch);
            return $"Wrote {output.FullName}";
        }));
        return command;
    }
}
