using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tromboll.Composer.Studio;

/// <summary>Writes Ogg Vorbis files through <c>oggenc</c>.</summary>
public static class OggFile
{
    /// <param name="quality">From 0 (about 64 kbit/s) to 10.</param>
    /// <exception cref="IOException">The encoder is missing or failed.</exception>
    public static void Write(string path, Stereo sound, int quality)
    {
        var samples = new short[sound.Frames * 2];
        for (var i = 0; i < sound.Frames; i++)
            (samples[2 * i], samples[2 * i + 1]) = (ToPcm(sound.Left[i]), ToPcm(sound.Right[i]));

        // The stream's serial number is random unless it is given; with it, the same sound gives the same bytes.
        using var encoder = Start(["--quiet", "--raw", "--serial", "1", "--quality", $"{quality}", "--output", path, "-"]);
        using (var input = encoder.StandardInput.BaseStream) input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc could not write {path}.");
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc could not be started: install vorbis-tools.", error);
        }
    }

    private static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
