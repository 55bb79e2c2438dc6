using System.Globalization;
using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Monsters;

/// <summary>The spark of a hit on an enemy, and the label of its heal. With none free, nothing shows.</summary>
sealed class HitLabe_FxMgr : GameComponent
{
    const int PoolSize = 20;
    const float LabelHeight = 1.4f;
    const int HealFontSize = 23;

    /// <summary>Sparks show in front of the fighters.</summary>
    const float SparkDepth = -1;

    static readonly Colour HealColour = Colour.Hex("00eb00");

    Pool sparks = null!;
    FollowerSlots labels = null!;

    /// <summary>A spark that rides on the enemy for a moment and then stays where it is.</summary>
    public IEnumerator<Wait> ShowHitEff(SceneObject source, bool frozen)
    {
        if (sparks.Take() is not { } spark)
            yield break;
        spark.Child("blow01_red/PTC_Cyan").Active = frozen;
        spark.Child("blow01_red/PTC_Black").Active = !frozen;
        spark.Active = true;
        for (var until = Time.Now + 0.06; Time.Now < until; )
        {
            spark.Position = source.Position with { Z = SparkDepth };
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.3f);
        sparks.Return(spark);
    }

    public IEnumerator<Wait> ShowLabelOnly(SceneObject source, long healed)
    {
        labels.Release(source);
        if (labels.Bind(source, LabelHeight) is not { } label)
            yield break;
        var text = healed.ToString("#,##0", CultureInfo.InvariantCulture);
        label
            .Get<FloatingText>()
            .Add(text, HealColour, stay: 0.25f, mark: null, HealFontSize * BattleTextMgr.FontScale);
        yield return Wait.Seconds(1);
        labels.Release(source);
    }

    protected override void OnCreate()
    {
        sparks = new(PoolSize, () => Scene.Instantiate("Effect/FxHitMob"));
        labels = new(Object, BattleTextMgr.ValueText, PoolSize);
    }
}
