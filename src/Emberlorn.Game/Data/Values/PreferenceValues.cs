namespace Emberlorn.Game.Data;

/// <summary>The player's choices in the options and on the battle screen.</summary>
static class PreferenceValues
{
    extension(DataMgr data)
    {
        /// <summary>The chosen language's English name; the device's until one is chosen.</summary>
        public string LANGUAGE
        {
            get =>
                data.Store.Get(SaveKeys.Language) is { Length: > 0 } chosen
                    ? chosen
                    : Language.NameOfTag(data.Run.Services.Device.Language);
            set => data.Store.Set(SaveKeys.Language, value);
        }

        public bool IS_AUTOPLAY
        {
            get => data.Store.Get(SaveKeys.AutoPlay);
            set => data.Store.Set(SaveKeys.AutoPlay, value);
        }

        public bool IS_AUTOSKILL
        {
            get => data.Store.Get(SaveKeys.AutoSkill);
            set => data.Store.Set(SaveKeys.AutoSkill, value);
        }

        /// <summary>True while the music is switched <em>off</em>.</summary>
        public bool IS_BGM
        {
            get => data.Store.Get(SaveKeys.MusicOff);
            set => data.Store.Set(SaveKeys.MusicOff, value);
        }

        /// <summary>True while sound effects are switched <em>off</em>.</summary>
        public bool IS_SOUND
        {
            get => data.Store.Get(SaveKeys.SoundOff);
            set => data.Store.Set(SaveKeys.SoundOff, value);
        }

        /// <summary>The lowest item grade whose drop vibrates the device; 100 for never.</summary>
        public int DROP_VIBRATION
        {
            get => data.Store.Get(SaveKeys.DropVibration);
            set => data.Store.Set(SaveKeys.DropVibration, value);
        }
    }
}
