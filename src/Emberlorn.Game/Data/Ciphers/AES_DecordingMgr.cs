using System.Security.Cryptography;
using System.Text;

namespace Emberlorn.Game.Data;

/// <summary>Deciphers AES-CBC texts that were made with a zero initialisation vector.</summary>
static class AES_DecordingMgr
{
    public static string DecryptString(string base64, string key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Encoding.UTF8.GetString(
            aes.DecryptCbc(Convert.FromBase64String(base64), iv: new byte[aes.BlockSize / 8])
        );
    }
}
