/*
 * Turns the settings dictionary into JSON text and back, on top of a save folder. Reading tries
 * the current file, then the previous one, then starts empty, and sets aside a file that fails on
 * the way. Writing may come from several threads at once, so a lock and a version number keep an
 * older snapshot from replacing a newer one.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Platform.Storage;

/// <summary>The stored settings as a JSON file with one section for each type of value.</summary>
sealed class SettingsFile(ISaveFolder folder, ILogger log)
{
    public const string Name = "settings.json";

    const string Integers = "integers";
    const string Texts = "texts";

    readonly Lock writing = new();
    long writtenVersion;

    /// <summary>The newest version that is on disk.</summary>
    public long WrittenVersion => Interlocked.Read(ref writtenVersion);

    /// <summary>False when a damaged file could not be moved away, and would be overwritten.</summary>
    bool mayWrite = true;

    /// <summary>The newest settings that can be read.</summary>
    public Dictionary<string, object> Read() => TryRead(Name) ?? TryRead(ISaveFolder.PreviousOf(Name)) ?? [];

    /// <summary>Writes, on any thread, unless this version or a newer one was written already.</summary>
    public void Write(IReadOnlyCollection<KeyValuePair<string, object>> values, long version)
    {
        lock (writing)
        {
            // If version 6 is on disk when a background write of version 5 gets the lock, 5 is
            // dropped. Version 0, settings unchanged since loading, is not written either.
            if (version <= writtenVersion || !mayWrite)
                return;
            try
            {
                folder.Write(Name, Format(values));
                // Advanced only after the write succeeds, so a failed version can be tried again.
                writtenVersion = version;
            }
            catch (IOException exception)
            {
                log.LogError("Progress could not be saved: {Reason}", exception.Message);
            }
        }
    }

    Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            // A missing file gives null without being set aside. Broken JSON, a missing section or
            // a number that does not fit an int throws, and the whole file counts as damaged.
            return folder.Read(name) is { } text ? Parse(text) : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            log.LogError("{File} cannot be read and is set aside.", name);
            SetAside(name);
            return null;
        }
    }

    void SetAside(string name)
    {
        try
        {
            folder.SetAside(name);
        }
        catch (IOException exception)
        {
            // Nothing sets this back, so saving stays off for the life of this object and the
            // damaged file is left in place.
            mayWrite = false;
            log.LogError("{File} cannot be moved, so nothing will be saved: {Reason}", name, exception.Message);
        }
    }

    /// <summary>
    /// Both sections fill one dictionary, so a key found in both keeps its text, which is read
    /// last.
    /// </summary>
    static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string section, Func<JsonElement, object> read)
        {
            foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    static string Format(IReadOnlyCollection<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(
            buffer,
            new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
        json.WriteStartObject();
        WriteSection<int>(Integers, json.WriteNumber);
        WriteSection<string>(Texts, json.WriteString);
        json.WriteEndObject();
        // The writer holds back its output until flushed; without this the buffer could be read
        // incomplete.
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);

        void WriteSection<T>(string section, Action<string, T> write)
        {
            json.WriteStartObject(section);
            // The type of a value picks its section, and one that is neither int nor string is
            // left out. Sorting makes equal settings give equal text, whatever order they were set
            // in.
            foreach (
                var (key, value) in values
                    .Where(pair => pair.Value is T)
                    .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            )
                write(key, (T)value);
            json.WriteEndObject();
        }
    }
}
