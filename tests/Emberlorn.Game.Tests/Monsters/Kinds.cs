namespace Emberlorn.Game.Tests.Monsters;

/// <summary>The rows of the monster table that tests send into the sparring ground, by what they are.</summary>
static class Kinds
{
    public const int Goblin = 102;
    public const int Basher = 103;
    public const int Champion = 205;
    public const int Shaman = 404;
    public const int LesserSpider = 951;
    public const int Spider = 1001;
    public const int Ent = 1005;
    public const int Snake = 1013;
    public const int IceDragon = 1031;
}
