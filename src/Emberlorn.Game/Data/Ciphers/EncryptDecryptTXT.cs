using System.Security.Cryptography;
using System.Text;

namespace Emberlorn.Game.Data;

/// <summary>
/// Enciphers and deciphers text files with DES-CBC, the 8-character key serving as initialisation vector too. The
/// output file is touched only once the whole result is known.
/// </summary>
static class EncryptDecryptTXT
{
    public static void EncryptFile(string input, string output, string key)
    {
        using var des = Cipher(key);
        File.WriteAllBytes(output, des.EncryptCbc(File.ReadAllBytes(input), iv: des.Key));
    }

    public static void DecryptFile(string input, string output, string key)
    {
        using var des = Cipher(key);
        using var text = new StreamReader(new MemoryStream(des.DecryptCbc(File.ReadAllBytes(input), iv: des.Key)));
        File.WriteAllText(output, text.ReadToEnd());
    }

    static DES Cipher(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
