namespace Emberlorn.Tools.Tables;

/// <summary>One of the campaign's ten maps, and the monsters of the <see cref="Bestiary"/> that live there.</summary>
/// <param name="Roster">In the order its stages bring them in. The first two are also its bosses' reinforcements.</param>
/// <param name="MidBosses">Those of its fifth and eighth stage.</param>
/// <param name="Bosses">Those of its third, sixth, ninth and tenth stage.</param>
sealed record Map(int Number, string Name, int[] Roster, int[] MidBosses, int[] Bosses)
{
    public const int StageCount = 10;

    public static IReadOnlyList<Map> All { get; } =
    [
        new(1, "Gloamwood", [102, 101, 104, 105, 106, 103, 107], [951, 953], [1001, 1003, 1004, 1005]),
        new(2, "Aldermoor Ruins", [201, 108, 202, 111, 204, 109, 203, 110, 205], [956, 957], [1006, 1007, 1003, 1008]),
        new(3, "Mirefen", [212, 211, 213, 215, 219, 216, 214, 217, 111, 218], [959, 955], [1009, 1012, 1005, 1013]),
        new(
            4,
            "Sunscar Dunes",
            [229, 405, 407, 220, 221, 406, 401, 402, 403, 404],
            [964, 965],
            [1014, 1015, 1016, 1017]
        ),
        new(5, "Glimmerdeep", [408, 415, 410, 411, 412, 409, 110, 414, 108, 413], [969, 951], [1019, 1001, 1020, 1021]),
        new(6, "Ironhowl Steppe", [501, 507, 504, 228, 502, 506, 505, 503, 224], [972, 974], [1022, 1023, 1024, 1025]),
        new(
            7,
            "Barrow of Kings",
            [604, 607, 611, 609, 608, 605, 612, 613, 606, 610],
            [976, 960],
            [1026, 1007, 1010, 1027]
        ),
        new(8, "Rimeholt", [701, 226, 703, 705, 702, 227, 704], [981, 983], [1018, 1024, 1019, 1031]),
        new(
            9,
            "Cinderfall",
            [302, 222, 301, 223, 304, 806, 230, 804, 303, 807, 225, 805],
            [961, 967],
            [1011, 1017, 1028, 1030]
        ),
        new(
            10,
            "The Starless Throne",
            [601, 803, 602, 906, 603, 901, 801, 908, 904, 902, 905, 802, 907, 903],
            [978, 977],
            [1010, 1008, 1028, 1029]
        ),
    ];

    /// <summary>The map whose monsters fill the eleventh dungeon.</summary>
    public static Map Frozen => All[7];

    public IEnumerable<int> Reinforcements => Roster.Take(2);

    /// <summary>Who a stage from 1 to 10 fields: one of the first two, and a window that slides along the roster.</summary>
    public int[] MonstersOf(int place)
    {
        const int Window = 3;
        var start = (int)Math.Ceiling((place - 1.0) * (Roster.Length - Window) / (StageCount - 1));
        return [.. Roster[start..(start + Window)].Prepend(Roster[(place - 1) % 2]).Distinct()];
    }

    public int? MidBossOf(int place) =>
        place switch
        {
            5 => MidBosses[0],
            8 => MidBosses[1],
            _ => null,
        };

    public int? BossOf(int place) =>
        place switch
        {
            3 or 6 or 9 => Bosses[place / 3 - 1],
            StageCount => Bosses[^1],
            _ => null,
        };
}
