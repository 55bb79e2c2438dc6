using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests;

/// <summary>What a kill would leave: only what the game has written, unlike a restart, which saves first.</summary>
static class OnDisk
{
    extension(TestGame game)
    {
        /// <summary>
        /// Saves what is pending, so that no background save is due in the next second: what is on disk a moment later
        /// is then what the game flushed of itself.
        /// </summary>
        public void Settle() => game.Run.Settings.Flush();

        /// <summary>A game started, as far as the title, from a copy of the save folder as it is, without saving first.</summary>
        public TestGame KilledCopy() => TestGame.AtTitle(game.KilledSave());

        /// <summary>
        /// What a game started after a kill in this frame would start from: a copy of the save folder as it is, without
        /// saving first, at the clock's time. It may be started on any thread, while this game plays on.
        /// </summary>
        public TestSetup KilledSave()
        {
            var copy = new MemorySaveFolder();
            foreach (var (name, text) in ((MemorySaveFolder)game.Setup.SaveFolder).Files)
                copy.Write(name, text);
            return game.Setup with { Now = game.Run.Clocks.Device, SaveFolder = copy };
        }
    }
}
