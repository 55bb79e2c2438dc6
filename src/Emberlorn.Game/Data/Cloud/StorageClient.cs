/*
 * Saves and loads go through Put, which signs the user's request, serializes its body and starts
 * ORVEKGameService's routine. The reply comes back to LogReply, which writes its key and status to
 * the log.
 */
using System.Text.Json;
using Emberlorn.Platform.Routines;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Data;

/// <summary>Keeps a text under a key for a user on the game service, and logs how that went.</summary>
sealed class StorageClient : GameComponent
{
    const string EL_GAME_ID = "emberlorn";
    const string SavePath = "/cs/emberlorn2/storage/save";
    const string LoadPath = "/cs/emberlorn2/storage/load";

    public Routine StorageSave(string userId, string storageKey, string storageValue) =>
        Put(SavePath, userId, new RequestStorageSave(userId, storageKey, storageValue));

    public Routine StorageLoad(string userId, string storageKey) =>
        Put(LoadPath, userId, new RequestStorageLoad(userId, storageKey));

    Routine Put<T>(string path, string userId, T body)
    {
        // The signed text is the game's identifier, the service key and the user's identifier,
        // joined in that order without separators; the secret is the HMAC key.
        var auth = HashMaker.CreateToken(
            EL_GAME_ID + BuildSettings.EL_GAME_SERVICE_KEY + userId,
            BuildSettings.EL_GAME_SECRET_KEY
        );
        // The Web options write camel-case names, so UserId is sent as "userId".
        var request = new ORVEKNetworkData(
            EL_GAME_ID,
            path,
            auth,
            JsonSerializer.Serialize(body, JsonSerializerOptions.Web)
        );
        return Start(Run.Get<ORVEKGameService>().HttpRequest(request, LogReply), name: null);
    }

    void LogReply(string text)
    {
        // Replies with status 400 or 500 arrive here too, so the text need not be JSON.
        try
        {
            // The JSON text "null" gives a null reply, hence the null-conditional reads.
            var reply = JsonSerializer.Deserialize<ResponseStorage>(text, JsonSerializerOptions.Web);
            Run.Log.LogInformation("Storage {Key}: {Status}", reply?.StorageKey, reply?.Status);
        }
        catch (JsonException)
        {
            Run.Log.LogError("The storage service's reply is unreadable.");
        }
    }

    sealed record RequestStorageSave(string UserId, string StorageKey, string StorageValue);

    sealed record RequestStorageLoad(string UserId, string StorageKey);

    sealed record ResponseStorage(string? Status, string? StorageKey);
}
