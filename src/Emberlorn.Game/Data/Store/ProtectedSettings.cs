/*
 * Saves each number or text under its own key beside two companion entries: the number of a
 * randomly drawn salt, and an MD5 digest over the type word, the build's private key, that salt
 * and the value. A getter recomputes the digest from what is stored and returns the caller's
 * default when it differs. Values must therefore be written through the setters here, which renew
 * all three entries together.
 */
using System.Security.Cryptography;
using System.Text;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Data;

/// <summary>Stores a value beside a salted check value, so that one edited by hand reads as missing.</summary>
sealed class ProtectedSettings(StoredSettings settings, RandomSource random, BuildSettings build)
{
    // The slots beyond the build's salts count as empty text.
    const int SaltSlots = 60;
    /// <summary>
    /// Saved values are found by these suffixes, so changing one makes values already stored read
    /// as their defaults.
    /// </summary>
    const string CheckSuffix = "_encryption_check";
    const string SaltSuffix = "_used_key";
    const string IntWord = "int";
    const string TextWord = "string";

    public void SetInt(string key, int value)
    {
        settings.SetInt(key, value);
        SaveEncryption(key, IntWord, Invariant.Text(value));
    }

    public void SetString(string key, string value)
    {
        settings.SetText(key, value);
        SaveEncryption(key, TextWord, value);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        // Reads with 0 instead of defaultValue, so that the default enters only after the check
        // has failed.
        var value = settings.GetInt(key, 0);
        return CheckEncryption(key, IntWord, Invariant.Text(value)) ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        var value = settings.GetText(key, "");
        return CheckEncryption(key, TextWord, value) ? value : defaultValue;
    }

    void SaveEncryption(string key, string type, string value)
    {
        var salt = random.Range(0, SaltSlots);
        settings.SetText(key + CheckSuffix, CheckValue(type, salt, value));
        settings.SetInt(key + SaltSuffix, salt);
    }

    /// <summary>
    /// A salt number outside 0 to 59 fails before any digest is computed.
    /// </summary>
    bool CheckEncryption(string key, string type, string value) =>
        settings.GetInt(key + SaltSuffix, 0) is >= 0 and < SaltSlots and var salt
        && settings.GetText(key + CheckSuffix, "") == CheckValue(type, salt, value);

    string CheckValue(string type, int salt, string value) =>
        Md5($"{type}_{build.PrivateKey}_{build.Salts.ElementAtOrDefault(salt)}_{value}");

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
