/*
 * Adds pet and companion properties to DataMgr. The pet values go straight to the store at each
 * read and write. The companion arrays are those held in memory by the roster in data.Friends, so
 * a changed entry reaches the save only through SaveFriendData, which writes the four arrays as
 * one text. LoadFriendData takes that text back into the same arrays.
 */
namespace Emberlorn.Game.Data;

/// <summary>The pet, and the companions of the current mode. Change a companion in place, then save the roster.</summary>
static class CompanionValues
{
    extension(DataMgr data)
    {
        public PetState PetState
        {
            // The save holds the enum's number, so renumbering the members would change what
            // existing saves mean.
            get => (PetState)data.Store.Get(SaveKeys.PetState);
            set => data.Store.Set(SaveKeys.PetState, (int)value);
        }

        public AwakeningState AwakeningState
        {
            get => (AwakeningState)data.Store.Get(SaveKeys.AwakeningState);
            set => data.Store.Set(SaveKeys.AwakeningState, (int)value);
        }

        public int PetLevel
        {
            get => data.Store.Get(SaveKeys.PetLevel);
            set => data.Store.Set(SaveKeys.PetLevel, value);
        }

        public string PetName
        {
            get => data.Store.Get(SaveKeys.PetName);
            set => data.Store.Set(SaveKeys.PetName, value);
        }

        public bool isFriendAwaken
        {
            get => data.Store.Get(SaveKeys.FriendsAwakened);
            set => data.Store.Set(SaveKeys.FriendsAwakened, value);
        }

        public int[] FriendLevel => data.Friends.Level;

        public int[] FriendPiece => data.Friends.Piece;

        public float[] FriendAddAtk => data.Friends.AddAtk;

        public float[] FriendAddHp => data.Friends.AddHp;

        public void SaveFriendData() => data.Store.Set(SaveKeys.FriendData, data.Friends.ToText());

        // Overwrites unsaved changes in the arrays that the text holds whole; an empty text
        // changes nothing.
        public void LoadFriendData() => data.Friends.Read(data.Store.Get(SaveKeys.FriendData), data.Run.Log);

        public void WriteTimestamp(string key, DateTime time) => data.Store.Set(Stored.Timestamp(key), time);

        public DateTime ReadTimestamp(string key, DateTime defaultValue) =>
            data.Store.Get(Stored.Timestamp(key)) ?? defaultValue;

        public DateTime Friend_BuyRoulette_WaitTime
        {
            // With nothing stored, the steady clock's present time is the answer, taken afresh at
            // each read and not saved.
            get => data.Store.Get(SaveKeys.FriendBuyRouletteWait) ?? data.Run.Clocks.Steady;
            set => data.Store.Set(SaveKeys.FriendBuyRouletteWait, value);
        }
    }
}
