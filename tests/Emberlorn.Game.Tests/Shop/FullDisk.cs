using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Tests.Shop;

/// <summary>A save folder whose disk can fill up for the player's settings, while the services' files still go through.</summary>
sealed class FullDisk : ISaveFolder
{
    public MemorySaveFolder OnDisk { get; } = new();

    public bool Full { get; set; }

    public string? Read(string name) => OnDisk.Read(name);

    public void Write(string name, string text)
    {
        if (Full && name == "settings.json")
            throw new IOException("The disk is full.");
        OnDisk.Write(name, text);
    }

    public void SetAside(string name) => OnDisk.SetAside(name);

    /// <summary>A game started, as far as the title, from a copy of what is on the disk now, as a kill would leave it.</summary>
    public TestGame KilledCopy(float seconds)
    {
        var copy = new MemorySaveFolder();
        foreach (var (name, text) in OnDisk.Files.ToArray())
            copy.Write(name, text);
        var game = TestGame.AtTitle(new TestSetup { SaveFolder = copy });
        game.Play(seconds);
        return game;
    }
}
