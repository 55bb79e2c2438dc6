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

    /// <summary>How high on the ground each anchor stands; the later are drawn in front.</summary>
    static readonly ImmutableArray<float> AnchorHeights = [52, 50, 48, 46];

    /// <summary>
    /// How large the companions stand, by how many there are: a few stand larger, and four small enough that what each
    /// holds out does not cross the next while the row still ends before the story card.
    /// </summary>
    static readonly ImmutableArray<float> Scales = [3.6f, 3f, 2.5f, 2.2f];

    /// <summary>The middle of the row, between the egg and the story card, and how far apart they stand for each unit of scale.</summary>
    const float RowMiddle = 432;
    const float SpacingPerScale = 51;

    // What the button covers of a figure, for each unit of scale.
    const float FigureWidth = 46;
    const float FigureHeight = 62;

    SceneObject?[] ActiveFrined = [];

    SceneObject Panel_Friend => Screen.m_PanelPC.Child(PanelName);

    public static Node Layout() =>
        Group(
            PanelName,
            Many(
                AnchorHeights.Select(
                    (height, place) => Group($"Poz_0{place + 1}").At(RowMiddle, LobbyScreen.GroundY + height)
                )
            ),
            Group("Friend_Panel_Btn")
                .Size(FigureWidth, FigureHeight)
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
        List<int> chosen = [.. Chosen(owned)];
        ShowButton(chosen.Count);

        for (var made = 0; made < chosen.Count; made++)
        {
            ActiveFrined[made] = Stand(chosen[made], made, chosen.Count);
            if (made + 1 < chosen.Count)
                yield return Wait.Seconds(BuildInterval);
        }
    }

    /// <summary>The companions who stand in the lobby, the highest first; among many, the higher of two neighbours stands for both.</summary>
    IEnumerable<int> Chosen(int owned)
    {
        var levels = DataMgr.FriendLevel;
        var (made, pairs) = (0, 0);
        for (var friend = FriendGrowth.FriendCount; friend >= 1 && made < Shown; friend--)
        {
            if (levels[friend] < 1)
                continue;
            yield return friend;
            made++;
            if (owned > Shown && friend % 2 == 0 && levels[friend - 1] >= 1)
            {
                pairs++;
                var keepsBoth = pairs >= 2 && (owned == 5 || (owned == 6 && pairs >= 3));
                if (!keepsBoth)
                    friend--;
            }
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

    /// <summary>Stands the companion that comes at a place in the row, counted from its left end, about its middle.</summary>
    SceneObject Stand(int friend, int order, int shown)
    {
        var (place, scale) = (Panel_Friend.Child($"Poz_0{Shown - order}"), Scales[shown - 1]);
        place.LocalX = RowMiddle + (order - (shown - 1) / 2f) * SpacingPerScale * scale;
        // Under its anchor, since the anchors are in the order in which they are drawn: the nearer in front.
        var figure = Scene.Instantiate(FriendTableMgr.GetInfo(friend).CharPath, parent: place);
        figure.LocalPosition = new(0, FriendPanel.SoleDepth * scale, 0);
        figure.LocalScale = new(scale);
        // Facing the hero, so that what each holds points along the row towards him.
        figure.Child(FighterFigure.RigName).Get<Puppet>().Mirrored = false;
        return figure;
    }

    /// <summary>Lets the button cover the row.</summary>
    void ShowButton(int shown)
    {
        var button = Panel_Friend.Child("Friend_Panel_Btn");
        button.Active = shown > 0;
        if (shown == 0)
            return;
        var scale = Scales[shown - 1];
        var height = FigureHeight * scale;
        button.LocalPosition = new(RowMiddle, LobbyScreen.GroundY + AnchorHeights[^1] + height / 2, 0);
        button.Get<HitArea>().Size = new((FigureWidth + (shown - 1) * SpacingPerScale) * scale, height);
        ShowReady();
    }
}
