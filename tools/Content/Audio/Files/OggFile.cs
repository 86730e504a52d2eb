/*
 * Encodes channels as a wave file in memory and pipes it to oggenc, which writes the output path
 * itself; failure to start and a non-zero exit both surface as IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Content.Audio;

/// <summary>Writes Ogg Vorbis through the <c>oggenc</c> program.</summary>
internal static class OggFile
{
    public static void Write(string path, Signal[] channels)
    {
        using var encoder = StartEncoder(path);
        // This inner using must end before the wait below: closing the pipe tells oggenc that its
        // input is complete, and without that both processes would wait forever.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(WaveFile.Encode(channels));

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
    }

    private static Process StartEncoder(string path)
    {
        // Without a fixed serial number every bake would change the file.
        string[] arguments = ["--quiet", "--quality", "5", "--serial", "1", "--output", path, "-"];
        var encoder = new Process { StartInfo = new("oggenc", arguments) { RedirectStandardInput = true } };
        try
        {
            encoder.Start();
            return encoder;
        }
        catch (Win32Exception error)
        {
            // The caller never receives the process on this path, so it is released here.
            encoder.Dispose();
            throw new IOException("Baking music needs oggenc on the PATH. Install the package vorbis-tools.", error);
        }
    }
}
