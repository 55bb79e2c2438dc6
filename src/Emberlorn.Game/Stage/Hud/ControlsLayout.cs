/*
 * Lays out the buttons and the stick, and ties each button to a handler. The Spot fields hold the
 * places, counted from a corner of the screen, and On anchors a node to one, with a sideways shift
 * where several share a spot. Handlers are given by method name together with the name of the
 * battle object, so they must be methods of a component that sits on that object. Child names such
 * as "Icon" matter as well, because other components look them up.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The battle's buttons and its stick.</summary>
static class ControlsLayout
{
    /// <summary>
    /// The object that receives the presses. BattleButtons, AutoBattle, PotionButton and PauseMenu
    /// are all addressed through it.
    /// </summary>
    const string Battle = GameMgr.ObjectName;
    const float ButtonSize = 84;
    const float Baseline = 72;
    const float Pitch = 94;

    public static readonly Spot StickSpot = new(Side.BottomLeft, 166, Baseline, 240, ButtonSize);
    /// <summary>
    /// The companion's button uses this spot too, shifted by Pitch, and so stands at 360 + 94 =
    /// 454. The spot's own size covers the potion alone.
    /// </summary>
    public static readonly Spot PotionSpot = new(Side.BottomLeft, 360, Baseline, ButtonSize, ButtonSize);
    /// <summary>
    /// Room for four buttons: three steps of 94 plus one button of 84 make 366. Centred on -609 it
    /// ends at -426, which leaves 44 before the left edge of the roll button at -382.
    /// </summary>
    public static readonly Spot SkillSpot = new(Side.BottomRight, -609, Baseline, 3 * Pitch + ButtonSize, ButtonSize);
    public static readonly Spot RollSpot = new(Side.BottomRight, -340, Baseline, ButtonSize, ButtonSize);
    /// <summary>
    /// Derived from RollSpot, so it moves along with it: -340 + 94 = -246.
    /// </summary>
    public static readonly Spot JumpSpot = RollSpot with { X = RollSpot.X + Pitch };
    public static readonly Spot AttackSpot = new(Side.BottomRight, -104, 98, 140, 140);
    /// <summary>
    /// Holds two switches, each 138 wide and shifted by 80 to either side. They reach from -149 to
    /// 149 around the middle, which gives the width of 298.
    /// </summary>
    public static readonly Spot AutoSpot = new(Side.TopRight, -258, -48, 298, 44);

    public static Node Joystick => Stick("StickJoystick").On(StickSpot).Hidden();

    /// <param name="drop">How much lower than usual the buttons in the top corner stand.</param>
    public static Node Buttons(float drop) =>
        Many(
            Group(
                "Button_Group",
                Potion.On(PotionSpot),
                Skill(1, Key.V, nameof(BattleButtons.OnPress_Skill01)),
                Skill(2, Key.B, nameof(BattleButtons.OnPress_Skill02)),
                Skill(3, Key.N, nameof(BattleButtons.OnPress_Skill03)),
                Skill(4, Key.M, nameof(BattleButtons.OnPress_Skill04)),
                RoundButton("Button_Rolling", "Icon_Roll", ButtonSize, Key.F)
                    .OnPress(Battle, nameof(BattleButtons.OnPress_Rolling))
                    .On(RollSpot),
                RoundButton("Button_Jump", "Icon_Jump", ButtonSize, Key.W)
                    .OnPress(Battle, nameof(BattleButtons.OnPress_JUMP))
                    .On(JumpSpot),
                Attack.On(AttackSpot)
            ),
            Friend.On(PotionSpot, Pitch),
            Switch("Btn_AutoPlay", "UI_AutoPlay", Key.F1, nameof(AutoBattle.AutoPlay_Click))
                .On(AutoSpot with { Y = AutoSpot.Y - drop }, -80),
            Switch("Btn_AutoSkill", "UI_AutoSkill", Key.F2, nameof(AutoBattle.AutoSkill_Click))
                .On(AutoSpot with { Y = AutoSpot.Y - drop }, 80),
            RoundButton("Btn_Pause", Glyphs.Pause, 64)
                .OnClick(Battle, nameof(PauseMenu.Btn_Pause_Click))
                .Anchor(Side.TopRight, -54, -48 - drop)
        );

    /// <summary>
    /// Press and hold share one handler, whose lock spaces the attacks. "Blind" is a second face
    /// with a spinning icon, hidden until other code activates it.
    /// </summary>
    static Node Attack =>
        Round("Button_Atk", 140, Embers, Icon("Icon", "Icon_Attack", 110))
            .Add(Image("Blind", "Ui_Round", 140, 140).Add(Embers, Icon("Icon", "Icon_Auto", 104).Spins(5)).Hidden())
            .WithKey(Key.Space)
            .NeverGrey()
            .OnPress(Battle, nameof(BattleButtons.OnHold_ATK))
            .OnHold(Battle, nameof(BattleButtons.OnHold_ATK));

    /// <summary>
    /// A property, so the two faces of the attack button each get a halo of their own; one node
    /// could not stand under two parents.
    /// </summary>
    static Node Embers => Halo("Glow", Palette.Ember.Faded(0.5f), 140);

    /// <summary>
    /// PotionButton polls the same HudKeys.Potion, so changing that constant moves the label and
    /// the key together.
    /// </summary>
    static Node Potion =>
        Round("Btn_Potion_HP", 78, Halo("Light", Palette.Health.Faded(0.6f), 84), Icon("Icon", "Potion_HP", 56))
            .Add(Count)
            .WithKey(HudKeys.Potion)
            .OnClick(Battle, nameof(PotionButton.Btn_Potion_HP_Click));

    /// <summary>Its ring fills as the hero's hits earn a summons; its shade sweeps off as a companion cools.</summary>
    static Node Friend =>
        Round("Button_Friend", 78, Icon("Icon", "Lock", 54))
            .Add(
                Image("Shade", Glyphs.Disc, 70, 70).Tint(Palette.Night.Faded(0.72f)).Filled(FillKind.Anticlockwise, 0),
                Image("Image_Blind", Glyphs.Ring, 80, 80).Tint(Palette.Gold).Filled(FillKind.Clockwise, 0),
                Count
            )
            .WithKey(HudKeys.Friend)
            .OnPress(Battle, nameof(BattleButtons.OnPress_Friend))
            .Hidden();

    /// <summary>Above on the right, clear of the key beneath.</summary>
    static Node Count => Label("Label", Styles.Outlined with { Wraps = false }, 44, 28).At(29, 25);

    /// <summary>
    /// The shift centres the four slots on SkillSpot: slots 1 to 4 give -1.5, -0.5, 0.5 and 1.5
    /// steps of 94, so slot 1 stands at -609 - 141 = -750 and slot 4 at -468. The "Image_Blind"
    /// shade starts with a fill of 0, which leaves the icon uncovered.
    /// </summary>
    static Node Skill(int slot, Key key, string handler) =>
        Round($"Button_Skill0{slot}", ButtonSize, Image("IconColor", "Ui_Glow", 84, 84), Icon("Icon", "", 60))
            .Add(
                Image("Image_Blind", Glyphs.Disc, 76, 76)
                    .Tint(Palette.Night.Faded(0.72f))
                    .Filled(FillKind.Anticlockwise, 0)
            )
            .WithKey(key)
            .NeverGrey()
            .OnPress(Battle, handler)
            .On(SkillSpot, Pitch * (slot - 2.5f));

    /// <summary>A button that stays on; its "Ring" shows while it is.</summary>
    static Node Switch(string name, string textKey, Key key, string handler) =>
        Button(name, textKey, width: 138, height: 48)
            .Edit("Label", label => label.At(0, 2))
            .Add(Highlight("Ring", 152, 62).Tint(Palette.Ember).Blinks(0.55f, 0.8f).Hidden())
            .WithKey(key)
            .OnClick(Battle, handler);

    static Node Round(string name, float size, params ReadOnlySpan<Node> face) =>
        Image(name, "Ui_Round", size, size).AsButton().Add(face);
}
