using Emberlorn.Platform;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shell;

/// <summary>Looks up the game service's identifier for a kind of post in a language.</summary>
sealed class LanguageMgr(Run run)
{
    /// <param name="Country">1 Korean, 2 Japanese, 3 Chinese, 4 English.</param>
    /// <param name="Kind">"Clear", "STATE" or "EQUIP".</param>
    public string GetPostCode(int Country, string Kind)
    {
        var prefix = Country switch
        {
            1 => "Kor_",
            2 => "Jpn_",
            3 => "Chi_",
            4 => "Eng_",
            _ => null,
        };
        if (prefix is not null && run.Get<BuildSettings>().PostCodes.TryGetValue(prefix + Kind, out var code))
            return code;

        run.Log.LogError("ERROR : Not Exist : {Key}", prefix + Kind);
        return "none";
    }
}
