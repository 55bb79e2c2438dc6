using System.Text.Json;

namespace Emberlorn.Game.Data;

/// <summary>The service's answer to a save or a load.</summary>
sealed record CloudReply(string? Result, CloudReply.Payload? Data = null)
{
    public const string Success = "success";
    public const string NoRecord = "none";

    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Reads a reply. What the text lacks, or holds in another shape, is null.</summary>
    public static CloudReply Parse(string text)
    {
        try
        {
            using var reply = JsonDocument.Parse(text);
            var record = Member(Member(reply.RootElement, "data"), "game_data");
            return new(TextOf(Member(reply.RootElement, "result")), TextOf(record) is { } some ? new(some) : null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return new(Result: null);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    static JsonElement Member(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;

    static string? TextOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString() : null;

    /// <summary>What a successful load carries.</summary>
    public sealed record Payload(string GameData);
}
