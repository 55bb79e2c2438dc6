namespace Emberlorn.Game.Stage;

/// <summary>The stages of the day's four raids. The odd raid states are the open windows; the even ones lie between.</summary>
static class DailyRaid
{
    /// <summary>The last window of the day, whose monsters are stronger.</summary>
    public const int NightState = 7;

    const int FirstStage = 20001;

    /// <summary>The stage of a raid state, or null while no raid is open.</summary>
    public static int? StageOf(int state) => state is 1 or 3 or 5 or NightState ? FirstStage + state / 2 : null;

    /// <summary>Names one window of one day, as it is stored when its raid has been played.</summary>
    public static string Mark(DateTime day, int state) => $"{day.Month}{day.Day}{state}";
}
