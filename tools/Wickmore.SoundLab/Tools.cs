/*
 * Wraps two command-line programs so that callers deal only in signals and paths. Samples cross
 * the process boundary as headerless 32-bit floats: reading goes through Decode, writing
 * interleaves the channels first, and both end in Run, which throws on a non-zero exit code.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wickmore.SoundLab;

/// <summary>The two outside programs: flite speaks, and sox converts to and from Ogg.</summary>
public static class Tools
{
    private static readonly string[] RawSamples = ["-t", "f32", "-r", $"{Signal.Rate}"];

    /// <summary>Speaks a line at a mean pitch; a stretch above 1 is slower.</summary>
    public static Signal Speak(string line, string voice, int pitch, double stretch)
    {
        string wave = Path.GetTempFileName();
        try
        {
            // The stretch is formatted invariantly so the decimal mark stays a point in any
            // locale; the deviation is an integer division, so pitch 120 gives 24.
            Run("flite", [
                "-voice", voice, "-t", line, "-o", wave,
                "--setf", FormattableString.Invariant($"duration_stretch={stretch}"),
                "--setf", $"int_f0_target_mean={pitch}",
                "--setf", $"int_f0_target_stddev={pitch / 5}",
            ]);
            // This trims only the start, then reverses; applying it twice trims both ends and
            // restores the order.
            string[] trimSilence = ["silence", "1", "0.01", "0.5%", "reverse"];
            return Decode(["-v", "0.7", "-t", "wav", wave], [.. trimSilence, .. trimSilence]).Normalised().Fade(0.005, 0.02);
        }
        finally
        {
            File.Delete(wave);
        }
    }

    public static void WriteOgg(string path, Signal[] channels)
    {
        // Interleaves by frame: two channels give a0, b0, a1, b1. The first channel sets the
        // length, so a shorter one throws.
        float[] frames = [.. channels[0].Samples.SelectMany((_, i) => channels.Select(channel => channel.Samples[i]))];
        Run("sox", ["-R", .. RawSamples, "-c", $"{channels.Length}", "-", "-C", "4", "--comment", "", path], frames);
    }

    /// <summary>The first channel of a file.</summary>
    public static Signal ReadOgg(string path) => Decode([path], ["remix", "1"]);

    private static Signal Decode(string[] input, string[] effects) =>
        new([.. MemoryMarshal.Cast<byte, float>(Run("sox", ["-R", .. input, .. RawSamples, "-c", "1", "-", .. effects]))]);

    private static byte[] Run(string program, string[] arguments, float[]? input = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // A null input becomes an empty span, so the program just sees end of input on Close.
        process.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(input.AsSpan()));
        process.StandardInput.Close();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed ({process.ExitCode}).");
    }
}
