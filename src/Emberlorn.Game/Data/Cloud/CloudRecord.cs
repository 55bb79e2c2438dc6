using System.Text;

namespace Emberlorn.Game.Data;

/// <summary>The player's whole progress as the one Base64 text that the game service keeps.</summary>
static class CloudRecord
{
    const char Separator = '|';

    // The format has no escape, so a separator in a name travels as its nearest look-alike.
    const char SeparatorStandIn = '¦';

    static readonly UnicodeEncoding Utf16 = new(bigEndian: false, byteOrderMark: false);

    public static string Write(DataMgr data)
    {
        var fields = CloudFields.Blocks.Concat(CloudFields.Tail).SelectMany(block => block);
        return Encode(fields.Select(field => field.Write(data).Replace(Separator, SeparatorStandIn)));
    }

    /// <summary>Writes a record over the save. If any of it is damaged, nothing is written and the answer is false.</summary>
    public static bool TryApply(DataMgr data, string record)
    {
        var texts = Decode(record);
        var changes = FieldsHeld(texts.Length).Zip(texts, (field, text) => field.Read(data, text)).ToList();
        if (changes.Count == 0 || changes.Contains(null))
            return false;

        // These describe the device's own lists and gold, and must not outlive them where the record is silent.
        Migrations.MarkAllPending(data.Store);
        data.Store.SetBoth(SaveKeys.Gold.Text, null);

        changes.ForEach(change => change!(data.Store));
        data.Run.Get<AppleGameCenter>().EnsureGuid();
        return true;
    }

    public static string Encode(IEnumerable<string> texts) =>
        Convert.ToBase64String(Utf16.GetBytes(string.Join(Separator, texts)));

    /// <summary>The field texts; none if the record is not Base64 of whole 16-bit units.</summary>
    public static string[] Decode(string record)
    {
        var bytes = new byte[record.Length];
        return Convert.TryFromBase64String(record, bytes, out var length) && length % sizeof(char) == 0
            ? Utf16.GetString(bytes, 0, length).Split(Separator)
            : [];
    }

    /// <summary>
    /// The fields of the blocks that a record of this length holds whole. Past the last block a record holds a whole
    /// number of the blocks that follow it, from the first (the long gold, what was paid, what is still open): any other
    /// length there is a damaged record, whose tail cannot be told from them.
    /// </summary>
    static IEnumerable<CloudField> FieldsHeld(int length)
    {
        var blocks = CloudFields.Blocks.Concat(CloudFields.Tail);
        List<int> ends = [CloudFields.Blocks.Sum(block => block.Count)];
        foreach (var block in CloudFields.Tail)
            ends.Add(ends[^1] + block.Count);
        if (length > ends[0] && !ends.Contains(length))
            return [];
        return blocks.TakeWhile(block => (length -= block.Count) >= 0).SelectMany(block => block);
    }
}
