using System.Text.Json;
using System.Text.Json.Serialization;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>
/// A video service's promise: each reward that a video earned, once it was seen to its end, is kept under an id until
/// the game acknowledges it, from this run and from earlier ones, so that a video seen and not yet paid for when the game
/// died is paid for in the next run.
/// </summary>
public interface IOwesRewards
{
    /// <summary>The ids of the rewards earned and not yet acknowledged, oldest first.</summary>
    IReadOnlyList<string> Owed { get; }

    /// <summary>Tells the service that a reward is paid and saved, so that it is never owed again.</summary>
    void Acknowledge(string rewardId);
}

/// <summary>The rewards that a local service owes, in a file of the save folder.</summary>
/// <remarks>An id is the record's count of rewards and a draw from <paramref name="dice"/>, so that it stays new even for a
/// player who lost the record but kept the save.</remarks>
sealed class OwedRecord(ISaveFolder folder, string name, RandomSource dice)
{
    Book? book;

    public IReadOnlyList<string> Owed => Kept.Owed;

    /// <summary>How many rewards were ever owed.</summary>
    public int Count => Kept.Count;

    Book Kept => book ??= Read();

    /// <summary>Owes a new reward, and answers its id; null when it could not be kept, which owes nothing.</summary>
    public string? Owe()
    {
        var id = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Kept.Count + 1:D6}-{dice.Range(0, int.MaxValue):x8}"
        );
        return Keep(new() { Count = Kept.Count + 1, Owed = [.. Kept.Owed, id] }) ? id : null;
    }

    /// <summary>Lets a reward go. One whose release could not be kept stays owed, and is let go at its next delivery.</summary>
    public void Acknowledge(string rewardId)
    {
        if (Kept.Owed.Contains(rewardId))
            Keep(new() { Count = Kept.Count, Owed = [.. Kept.Owed.Where(id => id != rewardId)] });
    }

    bool Keep(Book kept)
    {
        try
        {
            folder.Write(name, JsonSerializer.Serialize(kept, OwedJson.Default.Book));
        }
        catch (IOException)
        {
            return false;
        }
        book = kept;
        return true;
    }

    Book Read()
    {
        try
        {
            return folder.Read(name) is { } text
                ? JsonSerializer.Deserialize(text, OwedJson.Default.Book) ?? new()
                : new();
        }
        catch (Exception damage) when (damage is IOException or JsonException)
        {
            return new();
        }
    }

    internal sealed class Book
    {
        public int Count { get; init; }
        public List<string> Owed { get; init; } = [];
    }
}

[JsonSerializable(typeof(OwedRecord.Book))]
sealed partial class OwedJson : JsonSerializerContext;
