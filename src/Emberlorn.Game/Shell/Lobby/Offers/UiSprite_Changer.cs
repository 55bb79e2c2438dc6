using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The picture of a pack that gives one of a few pieces: it shows each of them in turn, fading from one to the next.
/// </summary>
sealed class UiSprite_Changer(ImmutableArray<int> pieces) : GameComponent
{
    const float Showing = 1.2f;
    const float Fading = 0.3f;

    int shown;

    /// <summary>Starts the pictures again from where they were.</summary>
    public void RandomProduct_ShowImg()
    {
        Stop(nameof(Cycle));
        Object.StopWidgetTweens(TweenChannel.Alpha);
        Object.Get<Image>().Alpha = 1;
        Start(Cycle(), nameof(Cycle));
    }

    IEnumerator<Wait> Cycle()
    {
        var image = Object.Get<Image>();
        while (pieces.Length > 1)
        {
            image.SpriteName = DataMgr.Definition(pieces[shown]).IconName;
            yield return Wait.Seconds(Showing);
            Object.FadeTo(0, Fading);
            yield return Wait.Seconds(Fading);
            shown = (shown + 1) % pieces.Length;
            image.SpriteName = DataMgr.Definition(pieces[shown]).IconName;
            Object.FadeTo(1, Fading);
            yield return Wait.Seconds(Fading);
        }
    }
}
