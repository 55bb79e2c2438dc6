using System.Security.Cryptography;
using System.Text;

namespace Emberlorn.Game.Data;

/// <summary>Signs requests to the game service.</summary>
static class HashMaker
{
    /// <summary>The Base64 HMAC-SHA256 of a message. The service reads every character outside ASCII as "?".</summary>
    public static string CreateToken(string message, string? secret) =>
        Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret ?? ""), Encoding.ASCII.GetBytes(message))
        );
}
