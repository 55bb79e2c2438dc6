using System.Collections.Frozen;

namespace Emberlorn.Game.Arena;

/// <summary>Holds the opponent of the next arena fight. It is never saved.</summary>
sealed class PvP_Enemy_Info
{
    static readonly FrozenDictionary<int, string> TestOpponents = new Dictionary<int, string>
    {
        [20] =
            "SQUIRE|20|11550|138|1.43|123|3108|0.570256|1.001552|1.133333|"
            + "557.44|573.52|579.952|572.448|557.44|557.44|557.44|"
            + "16505|1405|2405|101|112|106|104|0|0.1|0.570256|25,750|16,452|0|0|0|0|0|0|0",
        [50] =
            "SQUIRE77|50|70100|312|4.22|198|13886|0.8801133|0.9477324|1.11|"
            + "1081.572|1096.983|1043.745|935.868|1102.587|935.868|935.868|"
            + "11511|1511|2511|101|110|111|107|0|0.24|0.8801133|583,892|241,060|0|0|0|0|0|0|0",
        [80] =
            "HILLSMAN|81|364869|194|6.9|425|33638|0.9203948|0.6471055|1.107667|"
            + "5754.612|5760.678|5724.282|5679.798|5046.912|6379.41|5046.912|"
            + "11515|1515|2515|101|110|103|107|0|0.18|0.9203948|13,192,846|2,787,187|0|0|0|0|0|0|0",
        [110] =
            "CRIMSON GUARD|112|909312|658|7.33|474|50250|0.9353448|0.5881937|1.093667|"
            + "5902.604|5908.826|5871.494|5825.866|5176.704|6543.47|5176.704|"
            + "501|601|701|101|110|106|107|1|0.52|0.9353448|27,170,092|12,186,394|0|0|0|0|0|0|0",
        [140] =
            "SHADE GUARD|140|1078001|646|5.18|578|138812|0.9414611|0.53|0.5515|"
            + "9527.616|8357.098|8631.483|7472.64|8587.698|9550.969|9524.697|"
            + "502|602|702|101|102|106|107|2|0.24|0.9414611|41,195,576|14,046,785|0|0|0|0|0|0|0",
    }.ToFrozenDictionary();

    public Opponent Enemy { get; set; } = Opponent.None;

    public void InitPvpEnemyInfo() => Enemy = Opponent.None;

    /// <summary>Takes the opponent from a list of values. A list without wings leaves the wings as they were.</summary>
    public void SetPvpEnemyInfo(IReadOnlyList<object?> values) => Enemy = Opponent.Of(values, Enemy);

    /// <summary>
    /// Takes the built-in opponent of level 20, 50, 80, 110 or 140; any other level changes nothing. Its skills fill
    /// his slots, and leave <see cref="Opponent.EnemySkillAll"/> as it was.
    /// </summary>
    public void Test_Enemy(int level)
    {
        if (TestOpponents.TryGetValue(level, out var text))
            Enemy = Opponent.Of(text.Split('|'), Enemy, allSkills: false);
    }
}
