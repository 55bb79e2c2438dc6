using System.Buffers.Binary;
using System.Diagnostics;
using System.Security.Cryptography;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// Large paintings kept on disk, so that a backdrop's still or a map's chart, which come out the same on every visit, are
/// painted once and read back after that. A file is named by all that decides its pixels: the recorded picture, where
/// it lands on the bitmap, the bitmap's size, and the build of this painter and of the graphics library, so that a new
/// build never reads an old picture. Nothing is kept in memory. A file that is short, long or foreign is painted again.
/// </summary>
/// <param name="keepsAll">Whether a painting is kept however quickly it was made, rather than only a slow one.</param>
/// <param name="mostFiles">How many paintings are kept at most.</param>
/// <param name="mostBytes">How many bytes the paintings kept take at most.</param>
sealed class Stills(
    string folder,
    bool keepsAll = false,
    int mostFiles = Stills.MostFiles,
    long mostBytes = Stills.MostBytes
)
{
    /// <summary>Smaller art paints faster than its file would be read and checked.</summary>
    public const int LeastTexels = 300_000;

    /// <summary>
    /// The ten maps' thirty stills, the lobby's and the charts, and the layers of the backdrops of the last twenty battles
    /// or so, 1.5 to 9 MB each; those written or read longest ago go as new ones are written.
    /// </summary>
    const int MostFiles = 208;

    /// <summary>
    /// What twenty battles in different places leave, with the stills that their loading screens paint ahead: a lap of ten
    /// wrote some 100 paintings and 420 MB in the bench's window, the next 70 and 280, and a third that goes back to the
    /// places of the first reads them all. A larger window paints larger and keeps fewer.
    /// </summary>
    const long MostBytes = 800L << 20;

    const string Extension = ".still";
    const int HeaderBytes = 8 + SHA256.HashSizeInBytes;
    static readonly uint Magic = BinaryPrimitives.ReadUInt32LittleEndian("EMST"u8);

    static readonly string Build = Convert.ToHexStringLower(
        SHA256.HashData(
            System.Text.Encoding.UTF8.GetBytes(
                $"{typeof(Stills).Assembly.ManifestModule.ModuleVersionId}/{SKSystemVersion()}"
            )
        )[..6]
    );

    int written;
    int lettingsGo;

    /// <summary>Goes up each time old paintings may have been deleted, after which one painted before may be missing.</summary>
    public int LettingsGo => Volatile.Read(ref lettingsGo);

    /// <summary>
    /// Reading a painting back costs some 5 ms for each million texels, and writing it twice that, so a painting is kept
    /// only where it took several times as long: a screen's still or a chart, rather than most of a battle's layers.
    /// </summary>
    const double KeptTexelsPerMillisecond = 25_000;

    /// <summary>All that the picture draws, which costs a large chart's recording some 100 to 180 ms.</summary>
    public static byte[] DigestOf(SKPicture? picture)
    {
        if (picture is null)
            return [];
        using var data = picture.Serialize();
        return SHA256.HashData(data.AsSpan());
    }

    public bool IsWorthKeeping(SKBitmap bitmap, TimeSpan painting) =>
        keepsAll || painting.TotalMilliseconds * KeptTexelsPerMillisecond >= (double)bitmap.Width * bitmap.Height;

    /// <summary>Whether a painting of that name is kept, though perhaps not whole.</summary>
    public bool Has(string key) => File.Exists(PathOf(key));

    /// <summary>The file's name for a picture painted onto a bitmap of that size through that matrix.</summary>
    public static string KeyOf(ReadOnlySpan<byte> digest, in SKMatrix toBitmap, int width, int height)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(digest);
        Span<float> placing =
        [
            toBitmap.ScaleX,
            toBitmap.SkewX,
            toBitmap.TransX,
            toBitmap.SkewY,
            toBitmap.ScaleY,
            toBitmap.TransY,
            toBitmap.Persp0,
            toBitmap.Persp1,
            toBitmap.Persp2,
            width,
            height,
        ];
        hash.AppendData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(placing));
        return $"{Build}-{Convert.ToHexStringLower(hash.GetHashAndReset())}";
    }

    /// <summary>Fills the bitmap with the painting of that name, if there is a whole one of its size; false otherwise.</summary>
    public bool TryRead(string key, SKBitmap bitmap)
    {
        var texels = bitmap.GetPixelSpan();
        try
        {
            using var file = new FileStream(PathOf(key), FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            if (file.Length != HeaderBytes + texels.Length)
                return false;
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            if (
                BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != bitmap.Width
            )
                return false;
            file.ReadExactly(texels);
            Span<byte> sum = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(texels, sum);
            if (!sum.SequenceEqual(header[8..]))
                return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        Touch(key);
        return true;
    }

    /// <summary>
    /// Dates a painting that was read as late as the folder's last change, the newest painting written, so that those
    /// in use go last.
    /// </summary>
    void Touch(string key)
    {
        try
        {
            File.SetLastWriteTimeUtc(PathOf(key), Directory.GetLastWriteTimeUtc(folder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game may have deleted it; it is painted again when next needed.
        }
    }

    /// <summary>Keeps a painting under its name: written beside it, then renamed, so that no reader sees half of it.</summary>
    public void Write(string key, SKBitmap bitmap)
    {
        var texels = bitmap.GetPixelSpan();
        var (file, fresh) = (PathOf(key), PathOf(key) + $".{Environment.CurrentManagedThreadId}.new");
        try
        {
            Directory.CreateDirectory(folder);
            LetGoOfOthers(HeaderBytes + texels.Length, isFirst: Interlocked.Increment(ref written) == 1);
            Span<byte> header = stackalloc byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], bitmap.Width);
            SHA256.HashData(texels, header[8..]);
            using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                stream.Write(header);
                stream.Write(texels);
            }
            File.Move(fresh, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written costs only the painting next time.
            TryDelete(fresh);
        }
    }

    string PathOf(string key) => Path.Combine(folder, key + Extension);

    /// <summary>
    /// Makes room for a painting of so many bytes: deletes the oldest paintings beyond the most files or bytes kept, and on
    /// the first write of a run the paintings of other builds and half-written files, which later on may be another
    /// thread's writing.
    /// </summary>
    void LetGoOfOthers(long coming, bool isFirst)
    {
        var kept = new List<FileInfo>();
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
        {
            if (file.Name.StartsWith(Build, StringComparison.Ordinal) && file.Extension == Extension)
                kept.Add(file);
            else if (isFirst)
                TryDelete(file.FullName);
        }
        kept.Sort(static (a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        var (files, bytes, isLettingGo) = (1, coming, false);
        foreach (var file in kept)
        {
            (files, bytes) = (files + 1, bytes + file.Length);
            if (files > mostFiles || bytes > mostBytes)
            {
                TryDelete(file.FullName);
                isLettingGo = true;
            }
        }
        if (isLettingGo)
            Interlocked.Increment(ref lettingsGo);
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game may be reading it; it goes next time.
        }
    }

    static string SKSystemVersion() => typeof(SKPicture).Assembly.GetName().Version?.ToString() ?? "";
}
