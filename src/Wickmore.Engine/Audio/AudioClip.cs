using System.Buffers.Binary;

namespace Wickmore.Engine.Audio;

/// <summary>A packaged Ogg Vorbis sound; only the sound device ever decodes it.</summary>
public sealed class AudioClip(string path, float length)
{
    private const int GranuleOffset = 6;
    private const int SampleRateOffset = 12;

    private static readonly Dictionary<string, AudioClip> Loaded = [];

    /// <summary>The resource path, without its extension.</summary>
    public string Path { get; } = path;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; } = length;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static AudioClip? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var clip) && Resources.Bytes(path) is { } ogg)
        {
            clip = Loaded[path] = new AudioClip(path, MeasureLength(ogg));
        }

        return clip;
    }

    /// <summary>The identification header gives the sample rate, and the last page the number of samples.</summary>
    private static float MeasureLength(ReadOnlySpan<byte> ogg)
    {
        int header = ogg.IndexOf("\u0001vorbis"u8);
        int lastPage = ogg.LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < 0)
        {
            throw new InvalidDataException("Not an Ogg Vorbis sound.");
        }

        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(header + SampleRateOffset)..]);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + GranuleOffset)..]);
        return (float)samples / sampleRate;
    }
}
