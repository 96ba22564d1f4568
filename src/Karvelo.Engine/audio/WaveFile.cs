/*
 * Writes a 44-byte header and then the samples, replacing any file at the path; BinaryWriter gives
 * the little-endian order that WAV needs.
 */
namespace Karvelo.Engine;

/// <summary>Saves samples as a 16-bit WAV file.</summary>
public static class WaveFile
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PulseCodeModulation = 1;

    public static void Write(string path, ReadOnlySpan<short> samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = samples.Length * sizeof(short);

        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PulseCodeModulation);
        writer.Write((short)channels);
        writer.Write(Audio.SampleRate);
        // Bytes per second, then bytes per frame: 176400 and 4 for stereo.
        writer.Write(Audio.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));

        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in samples)
        {
            writer.Write(sample);
        }
    }
}
