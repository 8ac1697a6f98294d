/*
 * Holds a whole sound in memory and converts it from and to a wave file. ReadWave checks the RIFF
 * header, then ReadChunk walks forward to the format and on to the data, so the format must come
 * first. A failed check throws InvalidDataException, which Mixer logs and turns into a null clip.
 * Reading and writing both close the stream they are given.
 */
using System.Runtime.InteropServices;

namespace Kadrel.Engine.Audio;

/// <summary>Decoded sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class AudioClip(short[] samples, int channels, int sampleRate)
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    private const int FormatChunkSize = 16;
    /// <summary>
    /// What follows the RIFF size field, up to the samples: 4 bytes of "WAVE", 8 + 16 of format
    /// chunk and 8 of data chunk header.
    /// </summary>
    private const int HeaderSizeAfterRiff = 36;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    /// <summary>
    /// Whole frames only: 5 stereo samples make 2 frames.
    /// </summary>
    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>Reads a 16-bit PCM wave file, mono or stereo.</summary>
    public static AudioClip ReadWave(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        Require(reader.ReadBytes(4).AsSpan().SequenceEqual("RIFF"u8));
        reader.ReadInt32();
        Require(reader.ReadBytes(4).AsSpan().SequenceEqual("WAVE"u8));

        using var format = new BinaryReader(new MemoryStream(ReadChunk(reader, "fmt "u8)));
        var (encoding, channels, sampleRate) = (format.ReadInt16(), format.ReadInt16(), format.ReadInt32());
        // Skips the byte rate and the frame size, which follow from the other fields.
        format.ReadBytes(sizeof(int) + sizeof(short));
        Require(encoding == PcmFormat && channels is 1 or 2 && sampleRate > 0 && format.ReadInt16() == BitsPerSample);

        var samples = MemoryMarshal.Cast<byte, short>(ReadChunk(reader, "data"u8).AsSpan()).ToArray();
        // Guarantees one whole frame, because a looping Voice takes remainders by FrameCount.
        Require(samples.Length >= channels);
        return new AudioClip(samples, channels, sampleRate);
    }

    public void WriteWave(Stream stream)
    {
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterRiff + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    private static byte[] ReadChunk(BinaryReader reader, ReadOnlySpan<byte> wanted)
    {
        while (true)
        {
            var isWanted = wanted.SequenceEqual(reader.ReadBytes(4));
            var size = reader.ReadInt32();
            // Tested before the read, so a size beyond the end of the stream is refused; this
            // needs a stream that knows its length.
            Require(size >= 0 && size <= reader.BaseStream.Length - reader.BaseStream.Position);

            // Chunks are padded to an even length.
            var chunk = reader.ReadBytes(size + (size & 1));
            if (isWanted)
            {
                return chunk;
            }
        }
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidDataException("Not a whole 16-bit PCM wave file.");
        }
    }
}
