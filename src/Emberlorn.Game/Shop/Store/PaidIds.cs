namespace Emberlorn.Game.Shop;

/// <summary>
/// The stored ids of what a service was paid for, newest last. Only the newest few are kept, and with them every one
/// that its service still offers: forgetting that one would pay it again.
/// </summary>
static class PaidIds
{
    public static List<string> Read(string stored) => [.. stored.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    public static string Write(IReadOnlyList<string> ids, IEnumerable<string> stillOffered, int newest)
    {
        var offered = stillOffered.ToHashSet();
        return string.Join(' ', ids.Where((id, place) => place >= ids.Count - newest || offered.Contains(id)));
    }
}
