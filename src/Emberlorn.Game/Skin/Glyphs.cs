/*
 * Gives compile-time names to the strings by which widget code asks for small pictures, so a
 * screen passes a constant instead of repeating the text. Frames, for one, hands Close to
 * RoundButton when it builds the corner button of a pop-up. The strings share the "Ui_" prefix
 * with the plates and ornaments that Frames names directly, so a new entry must not take a name
 * used there. The compiler checks the constant but not the text inside it, so a misspelt value
 * still builds.
 */
namespace Emberlorn.Game.Skin;

/// <summary>The names of the skin's small pictures. They are light, so they take a tint.</summary>
static class Glyphs
{
    public const string Close = "Ui_Close";
    public const string Plus = "Ui_Plus";
    public const string Minus = "Ui_Minus";
    public const string Tick = "Ui_Tick";
    public const string Pause = "Ui_Pause";
    public const string Play = "Ui_Play";
    public const string Skip = "Ui_Skip";
    public const string Back = "Ui_Back";
    public const string ArrowLeft = "Ui_ArrowLeft";
    public const string ArrowRight = "Ui_ArrowRight";
    public const string ArrowUp = "Ui_ArrowUp";
    public const string ArrowDown = "Ui_ArrowDown";
    public const string Lock = "Ui_Lock";
    public const string Unlock = "Ui_Unlock";
    public const string Star = "Ui_Star";
    public const string Gear = "Ui_Gear";
    public const string Info = "Ui_Info";
    public const string Question = "Ui_Question";
    public const string Refresh = "Ui_Refresh";
    public const string Home = "Ui_Home";
    public const string Sound = "Ui_Sound";
    public const string Music = "Ui_Music";
    public const string Clock = "Ui_Clock";
    public const string Globe = "Ui_Globe";
    public const string Cloud = "Ui_Cloud";
    public const string Quill = "Ui_Quill";
    public const string Book = "Ui_Book";
    public const string Letter = "Ui_Letter";
    public const string Heart = "Ui_Heart";
    public const string Buzz = "Ui_Buzz";
    public const string Podium = "Ui_Podium";
    public const string Cup = "Ui_Cup";
    public const string Ticket = "Ui_Ticket";
    public const string Share = "Ui_Share";
    public const string Disc = "Ui_Disc";
    public const string Ring = "Ui_Ring";
    /// <summary>
    /// The value does not follow the constant's name as the others do: searching for "Ui_EmptyStar"
    /// finds nothing.
    /// </summary>
    public const string EmptyStar = "Ui_Star_Empty";
}
