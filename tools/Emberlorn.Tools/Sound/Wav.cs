/*
 * Converts between WAV files and stereo float frames, with the whole file held in memory. Read
 * walks the chunks from byte 12, keeps the layout that "fmt " gives and returns at the first
 * "data" chunk, decoding each channel through Sample. Write lays a fixed 44-byte header and the
 * samples into one array. Read hands back the file's own rate, while Write stamps the constant
 * Rate, so frames at another rate must be resampled in between.
 */
using System.Buffers.Binary;

namespace Emberlorn.Tools.Sound;

/// <summary>Reads a stereo recording: 16-bit integer or 32-bit float samples, at any rate.</summary>
static class Wav
{
    public static (Vector2[] Frames, int Rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(bytes) != 0x52494646) // "RIFF"
            throw new InvalidDataException($"{path} is not a WAV file");

        int channels = 0,
            bits = 0,
            rate = 0,
            format = 0;
        // A chunk opens with a four-letter name and a four-byte size; a tail too short for both
        // ends the walk.
        for (var at = 12; at + 8 <= bytes.Length; )
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            // A recording cut short by a kill says its data runs on for ever; what is there is what counts.
            var size = (int)
                Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4)), bytes.Length - at - 8);
            // The size is capped at what is left, so a chunk that claims 4,294,967,295 bytes with
            // 1,000 left gets 1,000.
            var body = bytes.AsSpan(at + 8, size);
            if (id == "fmt ")
                (format, channels, rate, bits) = (
                    BinaryPrimitives.ReadUInt16LittleEndian(body),
                    BinaryPrimitives.ReadUInt16LittleEndian(body[2..]),
                    BinaryPrimitives.ReadInt32LittleEndian(body[4..]),
                    BinaryPrimitives.ReadUInt16LittleEndian(body[14..])
                );
            else if (id == "data")
            {
                // The extensible format names its sample type further on; its size tells it apart here.
                var isFloat = format == FloatFormat || format == Extensible && bits == 32;
                // Channels and bits are still 0 if no "fmt " came first, so such a file fails here
                // too.
                if (channels != 2 || !(bits == 16 || isFloat && bits == 32))
                    throw new InvalidDataException($"{path}: expected stereo in 16-bit integers or 32-bit floats");
                var sampleBytes = bits / 8;
                // The division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2
                // frames.
                var frames = new Vector2[size / (2 * sampleBytes)];
                for (var i = 0; i < frames.Length; i++)
                    frames[i] = new Vector2(
                        Sample(body[(2 * sampleBytes * i)..], isFloat),
                        Sample(body[(2 * sampleBytes * i + sampleBytes)..], isFloat)
                    );
                return (frames, rate);
            }
            // Chunks start at even offsets, so a padding byte follows an odd size: 5 moves on by
            // 14.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no sound data");
    }

    const int FloatFormat = 3;
    const int Extensible = 0xFFFE;

    /// <summary>
    /// Dividing by 32768 maps -32768 to -1 and 32767 to just under 1.
    /// </summary>
    static float Sample(ReadOnlySpan<byte> bytes, bool isFloat) =>
        isFloat
            ? BinaryPrimitives.ReadSingleLittleEndian(bytes)
            : BinaryPrimitives.ReadInt16LittleEndian(bytes) / 32768f;

    /// <summary>Writes 32-bit float stereo at the game's rate.</summary>
    public static void Write(string path, Vector2[] frames)
    {
        var data = frames.Length * 2 * sizeof(float);
        var bytes = new byte[44 + data];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own first 8 bytes: one frame makes 52 bytes, and this says
        // 44.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 2);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), Rate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), Rate * 2 * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2 * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 32);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), data);
        for (var i = 0; i < frames.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(44 + 8 * i), frames[i].X);
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(48 + 8 * i), frames[i].Y);
        }
        File.WriteAllBytes(path, bytes);
    }

    const int Rate = Emberlorn.Platform.Audio.Waveform.Rate;
}
