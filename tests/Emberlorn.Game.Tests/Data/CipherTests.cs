/*
 * Tests the two ciphers, AES_DecordingMgr for text and EncryptDecryptTXT for files, in a temporary
 * folder that each test has to itself and Dispose removes. Besides a round trip, results are held
 * against fixed cipher texts, because a change made alike to both directions would pass the round
 * trip and still leave older data unreadable.
 */
using System.Security.Cryptography;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Tests.Data;

public sealed class CipherTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void An_AES_text_is_deciphered() =>
        Assert.Equal(
            "Ember 불씨",
            AES_DecordingMgr.DecryptString("tFfjIAIrco6Ad5a6e2Deag==", "0123456789abcdef0123456789abcdef")
        );

    [Fact]
    public void A_file_is_enciphered_and_deciphered()
    {
        File.WriteAllText(In("plain"), "one coal");

        EncryptDecryptTXT.EncryptFile(In("plain"), In("secret"), "embers08");
        EncryptDecryptTXT.DecryptFile(In("secret"), In("again"), "embers08");

        Assert.Equal("HucjOogQ0fDR3VO3yoTL7F==", Convert.ToBase64String(File.ReadAllBytes(In("secret"))));
        Assert.Equal("one coal", File.ReadAllText(In("again")));
    }

    [Fact]
    public void A_failure_leaves_the_output_file_as_it_was()
    {
        File.WriteAllText(In("plain"), "no cipher");
        File.WriteAllText(In("output"), "precious");

        Assert.Throws<ArgumentException>(() =>
            EncryptDecryptTXT.EncryptFile(In("plain"), In("output"), "a key that is too long")
        );
        // The nine bytes of this plain text are no whole number of cipher blocks, so deciphering
        // throws. The output file must not have been touched by then.
        Assert.ThrowsAny<CryptographicException>(() =>
            EncryptDecryptTXT.DecryptFile(In("plain"), In("output"), "embers08")
        );

        Assert.Equal("precious", File.ReadAllText(In("output")));
    }

    string In(string name) => Path.Combine(folder.FullName, name);
}
