using System.Collections.Immutable;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>Up to four of the player's companions, who stand behind the hero in the lobby and open their panel.</summary>
sealed class LobbyFriends : LobbyComponent
{
    public const string PanelName = "Panel_Friend";
    const int Shown = 4;
    const float BuildInterval = 0.12f;

    /// <summary>Each anchor's place beside the hero, and how large a companion stands there: the nearest is the largest.</summary>
    static readonly ImmutableArray<(Vector2 Place, float Scale)> Anchors =
    [
        (new(574, 36), 4.2f),
        (new(500, 26), 4.45f),
        (new(426, 36), 4.7f),
        (new(352, 26), 4.95f),
    ];

    /// <summary>How much of the row the button covers, by the number of companions: where its middle is, and how wide it is.</summary>
    static readonly ImmutableArray<(float X, float Width)> ButtonSpans =
    [
        (352, 100),
        (389, 175),
        (426, 250),
        (463, 325),
    ];

    const float ButtonHeight = 250;
    const float ButtonY = LobbyScreen.GroundY + 130;

    SceneObject?[] ActiveFrined = [];

    SceneObject Panel_Friend => Screen.m_PanelPC.Child(PanelName);

    public static Node Layout() =>
        Group(
            PanelName,
            Many(
                Anchors.Select(
                    (anchor, place) =>
                        Group($"Poz_0{place + 1}").At(anchor.Place.X, LobbyScreen.GroundY + anchor.Place.Y)
                )
            ),
            Group("Friend_Panel_Btn")
                .Size(ButtonSpans[0].Width, ButtonHeight)
                .AsButton()
                .OnClick(Lobby, nameof(LobbyFriendPanel.Friend_Panel_Btn_Click))
                .Hidden()
        );

    /// <summary>The companions' button among the lobby's modes, which opens the same panel as the figures.</summary>
    public static Node Opener() =>
        LobbyPieces
            .ModeButton("Friend_Btn", "Icon_Companions", "Sanc_FriendMgr")
            .Add(RedDot())
            .OnClick(Lobby, nameof(LobbyFriendPanel.Friend_Panel_Btn_Click));

    /// <summary>Puts up the figures one after another. A rebuild stops the one before, so that none is built twice.</summary>
    public IEnumerator<Wait> SetFrined()
    {
        Panel_Friend.Active = true;
        var owned = FriendGrowth.All.Count(friend => DataMgr.FriendLevel[friend] > 0);
        ActiveFrined = new SceneObject?[owned];
        ShowButton(owned);

        var (made, pairs) = (0, 0);
        for (var friend = FriendGrowth.FriendCount; friend >= 1 && made < Shown; friend--)
        {
            if (DataMgr.FriendLevel[friend] < 1)
                continue;
            ActiveFrined[made] = Stand(friend, Shown - made);
            if (++made == Shown)
                break;

            // Among many, the higher of two neighbours stands for both.
            if (owned > Shown && friend % 2 == 0 && DataMgr.FriendLevel[friend - 1] >= 1)
            {
                pairs++;
                var keepsBoth = pairs >= 2 && (owned == 5 || (owned == 6 && pairs >= 3));
                if (!keepsBoth)
                    friend--;
            }
            yield return Wait.Seconds(BuildInterval);
        }
    }

    public void Friend_Reset()
    {
        Stop(nameof(SetFrined));
        foreach (var figure in ActiveFrined)
            figure?.Destroy();
        ActiveFrined = [];
        Start(SetFrined());
    }

    /// <summary>Marks the button when some companion has the pieces to grow.</summary>
    public void ShowReady() =>
        Screen.m_MainInfo.Child("Friend_Btn/Red_Dot").Active = Run.Get<FriendGrowth>().IsExist_UnlockableFriend;

    protected override void OnCreate() => Start(SetFrined());

    SceneObject Stand(int friend, int anchor)
    {
        var place = Panel_Friend.Child($"Poz_0{anchor}");
        var scale = Anchors[anchor - 1].Scale;
        // Under its anchor, since the anchors are in the order in which they are drawn: the nearer in front.
        var figure = Scene.Instantiate(FriendTableMgr.GetInfo(friend).CharPath, parent: place);
        figure.LocalPosition = new(0, FriendPanel.SoleDepth * scale, 0);
        figure.LocalScale = new(scale);
        figure.Child(FighterFigure.RigName).Get<Puppet>().Mirrored = true;
        return figure;
    }

    void ShowButton(int owned)
    {
        var button = Panel_Friend.Child("Friend_Panel_Btn");
        button.Active = owned > 0;
        if (owned == 0)
            return;
        var (x, width) = ButtonSpans[Math.Min(owned, Shown) - 1];
        button.LocalPosition = new(x, ButtonY, 0);
        button.Get<HitArea>().Size = new(width, ButtonHeight);
        ShowReady();
    }
}
