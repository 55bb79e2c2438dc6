namespace Emberlorn.Game.Items;

/// <summary>How a sword's element fares on a stage: the attack it gains or loses, and how that is shown.</summary>
readonly record struct Matchup(float Bonus, float Factor, string Mark, string Percent)
{
    const int CycleLength = Element.Wind - Element.Fire + 1;

    static Matchup Even => new(0, 1, "", "");
    static Matchup Edge => new(0.1f, 1.1f, "[ffee36]", " +10%");
    static Matchup DarkBlade => new(0.2f, 1.2f, "[eb60f7]", " +20%");
    static Matchup Strong => new(0.3f, 1.3f, "[ffee36]", " +30%");
    static Matchup Smothered => new(-0.2f, 0.8f, "[fe1c1c]", " -20%");
    static Matchup Weak => new(-0.3f, 0.7f, "[fe1c1c]", " -30%");

    public static Matchup Of(Element stage, Element sword) =>
        (stage, sword) switch
        {
            (_, Element.Physical) => Even,
            (_, Element.Dark) => DarkBlade,
            (Element.Dark, _) => Smothered,
            (Element.Physical, _) => Edge,
            _ when Beats(sword, stage) => Strong,
            _ when Beats(stage, sword) => Weak,
            _ => Even,
        };

    /// <summary>The coloured label, given the word for attack; empty when nothing is gained or lost.</summary>
    public string Label(string attack) => Bonus == 0 ? "" : Mark + attack + Percent;

    /// <summary>From fire to wind each element beats the next, and wind beats fire.</summary>
    static bool Beats(Element winner, Element loser) => loser - winner is 1 or 1 - CycleLength;
}
