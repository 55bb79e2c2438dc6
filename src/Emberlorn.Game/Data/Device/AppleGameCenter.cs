using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>Who the player is: the platform account, this installation and this device.</summary>
sealed class AppleGameCenter(Run run)
{
    readonly SaveStore store = run.Get<DataMgr>().Store;

    /// <summary>The platform account; empty until a sign-in has succeeded.</summary>
    public string Account_ID => store.Get(SaveKeys.AccountId);

    /// <summary>The random identifier of this installation.</summary>
    public string GUID => store.Get(SaveKeys.InstallationId);

    /// <summary>The device's own identifier.</summary>
    public string AndroidID => run.Services.Device.Id;

    /// <summary>The player's country, where the platform tells it; empty where it does not.</summary>
    public string CountryCode { get; set; } = "";

    /// <summary>Gives the installation an identifier, unless it has one of its own.</summary>
    public void EnsureGuid()
    {
        if (GUID.Length == 0 || GUID == Account_ID)
            store.Set(SaveKeys.InstallationId, NewIdentifier(new(run.Seed ^ run.Clocks.Universal.UtcTicks)).ToString());
    }

    /// <summary>
    /// A random identifier in the standard form. Its dice are the run's seed and the time, so that a run and its clock
    /// give the same one, and the game's own dice are left as they were.
    /// </summary>
    static Guid NewIdentifier(RandomSource dice)
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var part in bytes)
            part = (byte)dice.Range(0, 256);
        // Marked as a random identifier of the standard's fourth version and its usual variant.
        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }

    /// <summary>Records a successful sign-in, and lets the data scene go on to the title.</summary>
    public void SetUserID(string id)
    {
        store.Set(SaveKeys.AccountId, id);
        run.Scene.Send("SceneMgr", "GetUserId_Success");
    }
}
