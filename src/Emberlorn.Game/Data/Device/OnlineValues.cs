namespace Emberlorn.Game.Data;

/// <summary>The build's links, and the checks that come before anything online.</summary>
static class OnlineValues
{
    extension(DataMgr data)
    {
        /// <summary>Tells the player, too, when there is no network.</summary>
        public bool Is_Network_Connected()
        {
            var online = data.Run.Services.Device.IsOnline;
            if (!online)
                data.Run.Get<Overlay>().Show("Need_Network");
            return online;
        }

        public void NeedLoginMsg() => data.Run.Get<Overlay>().Show("Need_Google_Login");

        /// <summary>The game's page in the store.</summary>
        public string MaketUrl() => data.Run.Get<BuildSettings>().StorePage;

        /// <summary>The game's own page, in the player's language.</summary>
        public string OrvekUrl()
        {
            var settings = data.Run.Get<BuildSettings>();
            return data.LANGUAGE switch
            {
                "Korean" => settings.URL_KR,
                "Japanese" => settings.URL_JP,
                "Chinese_TW" or "Chinese_CH" => settings.URL_CN,
                _ => settings.URL_EN,
            };
        }
    }
}
