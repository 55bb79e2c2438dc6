/*
 * Builds a command whose one argument is a folder, and runs a round trip through EncryptDecryptTXT
 * there: plain file to enciphered file to deciphered file, with one key for both ways. The outcome
 * is both printed and returned as the exit code.
 */
using System.CommandLine;
using Emberlorn.Game;
using Emberlorn.Game.Data;

namespace Emberlorn.Tools.Cipher;

/// <summary>
/// The "cipher" command: enciphers a folder's "test.txt" into "Encrypted.txt" with the build's file key, and deciphers
/// that into "Decrypted.txt", so that the two can be compared.
/// </summary>
static class CipherCommand
{
    public const string Plain = "test.txt";
    public const string Enciphered = "Encrypted.txt";
    public const string Deciphered = "Decrypted.txt";

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = $"The folder that holds {Plain}.",
            DefaultValueFactory = _ => new(Path.GetTempPath()),
        };
        var command = new Command("cipher", $"Encipher {Plain} and decipher it again, with the build's file key.")
        {
            folder,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>
    /// Returns 0 when the text survives the round trip and 1 when it does not, so that a calling
    /// script can tell.
    /// </summary>
    static int Run(DirectoryInfo folder)
    {
        var key = new BuildSettings().sSecretKey;
        string In(string name) => Path.Combine(folder.FullName, name);
        EncryptDecryptTXT.EncryptFile(In(Plain), In(Enciphered), key);
        EncryptDecryptTXT.DecryptFile(In(Enciphered), In(Deciphered), key);
        // Compared as decoded text, so a byte order mark alone makes no difference.
        var same = File.ReadAllText(In(Plain)) == File.ReadAllText(In(Deciphered));
        Console.WriteLine(
            $"wrote {In(Enciphered)} and {In(Deciphered)}{(same ? "" : ", which differs from the plain text")}"
        );
        return same ? 0 : 1;
    }
}
