/*
 * Converts between waveforms and WAV bytes held wholly in memory. Write lays out one format chunk
 * and one data chunk behind the file head. Read accepts other chunks and any order, since
 * FindChunk searches from the file head anew for each name, and it reports unusable input as
 * InvalidDataException.
 */
using System.Runtime.InteropServices;

namespace Brevane.Engine;

/// <summary>Reads and writes WAV files of 16-bit PCM, mono or stereo.</summary>
public static class WavFile
{
    const short Pcm = 1;
    const short BitsPerSample = 16;
    const int FormatSize = 16;
    const int ChunkHeadSize = 8;
    const int FileHeadSize = 12;
    const int LowestRate = 4000;
    const int HighestRate = 192000;

    public static byte[] Write(Waveform waveform)
    {
        var data = MemoryMarshal.AsBytes(waveform.Samples.AsSpan());
        var frameSize = waveform.Channels * sizeof(short);
        // The heads and format take 12 + 8 + 16 + 8 = 44 bytes; the writer's stream cannot grow
        // past this array.
        var file = new byte[FileHeadSize + ChunkHeadSize + FormatSize + ChunkHeadSize + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The size leaves out the eight bytes of name and size before it: four bytes of samples
        // make a file of 48 and a size of 40.
        writer.Write(file.Length - ChunkHeadSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)waveform.Channels);
        writer.Write(waveform.SampleRate);
        writer.Write(waveform.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    /// <exception cref="InvalidDataException">The file is damaged, empty or of another sample format.</exception>
    public static Waveform Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeadSize || !file.StartsWith("RIFF"u8) || !file[ChunkHeadSize..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        // The length is tested first, so the reads at fixed offsets below stay inside the chunk.
        if (format.Length < FormatSize || BitConverter.ToInt16(format) != Pcm || BitConverter.ToInt16(format[14..]) != BitsPerSample)
            throw new InvalidDataException("The WAV file is not 16-bit PCM.");

        var channels = BitConverter.ToInt16(format[2..]);
        var rate = BitConverter.ToInt32(format[4..]);
        // The cast drops an odd last byte.
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        // Fewer samples than channels would leave not even one whole frame.
        if (channels is not (1 or 2) || rate is < LowestRate or > HighestRate || samples.Length < channels)
            throw new InvalidDataException("The WAV file holds nothing that can be played.");
        return new Waveform(rate, channels, samples.ToArray());
    }

    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeadSize..];
        // A chunk of 5 bytes advances 8 + 5 + 1 = 14; the minimum allows for a last chunk without
        // its padding.
        while (rest.Length >= ChunkHeadSize)
        {
            var size = BitConverter.ToInt32(rest[name.Length..]);
            // Subtracting the head from what is left, instead of adding it to the size, keeps a
            // huge size from overflowing.
            if (size < 0 || size > rest.Length - ChunkHeadSize)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(ChunkHeadSize, size);

            // Chunks are padded to an even size.
            rest = rest[Math.Min(rest.Length, ChunkHeadSize + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
