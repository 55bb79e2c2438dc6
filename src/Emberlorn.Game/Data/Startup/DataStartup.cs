using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Data;

/// <summary>Makes the save fit to play: writes a new player, or repairs and migrates what is there.</summary>
static class DataStartup
{
    /// <summary>Added to a list's key to name the copy that is kept of its unreadable text.</summary>
    public const string BackupSuffix = "_Backup";

    extension(DataMgr data)
    {
        public void Init()
        {
            data.Store.Reload();
            data.Run.Get<LocalizeMgr>().Init();
            data.Run.Get<AppleGameCenter>().EnsureGuid();

            if (data.IsNewPlayer)
                data.SetFirstData();

            foreach (var mode in GameModes.Both)
            {
                data.RepairLists(mode);
                data.Rosters[mode] = new();
                data.Rosters[mode].Read(data.Store.Get(SaveKeys.FriendData, mode), data.Run.Log);
            }
            Migrations.RunPending(data);
            data.Run.Get<StaminaGate>().ReturnHeld();
        }

        // The count is read unchecked: even one that fails its check shows that there is progress to keep.
        bool IsNewPlayer =>
            data.MY_NICKNAME.Length == 0 && data.Store.Settings.GetInt(SaveKeys.AppActionCount.Key, 0) == 0;

        void RepairLists(GameMode mode)
        {
            var lost = SaveLists.All.Where(list => !list.Reads(data.Store.Get(list.Text, mode))).ToList();
            foreach (var list in lost)
            {
                var key = list.Text.KeyIn(mode);
                if (data.Store.Settings.GetText(key, "") is { Length: > 0 } damaged)
                {
                    data.Store.Settings.SetText(key + BackupSuffix, damaged);
                    data.Run.Log.LogWarning("The saved list {Key} is unreadable and was set aside.", key);
                }
                data.Store.Set(list.Text, mode, list.StartingText);
            }

            if (lost.Any(list => list == SaveLists.Slots || list is SaveList<CommonData>))
                data.Lists.RebuildSlots(mode);
        }
    }
}
