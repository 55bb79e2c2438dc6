using Emberlorn.Game.Data;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The hero as he stands in the lobby, in all that he wears.</summary>
sealed class HeroFigure : LobbyComponent
{
    const float Scale = 7.8f;

    /// <summary>He stands to the right of his plate, which gives his wings room.</summary>
    const float Lead = 60;

    const float GhostAlpha = 0.6f;

    /// <summary>How far the soles lie below the avatar's root, in rig units.</summary>
    const float SoleDepth = 11.7f;

    static readonly Colour Ashen = new(0.35f, 0.4f, 0.4f);

    int shownWing;

    SceneObject Figure => Screen.m_PanelPC.Child("Figure");
    SceneObject m_MenuAvatar => field ??= MakeAvatar();

    public static Node Layout() =>
        Panel("Figure", Halo("Light", Palette.Ember.Faded(0.2f), 640).At(0, -10)).At(Lead, 0);

    /// <summary>Brings his equipment, wings, outline and aura up to date. A dead hero turns to ash.</summary>
    public void Dress()
    {
        var dresser = Run.Get<AvatarDresser>();
        dresser.SetHeroEquip(m_MenuAvatar);
        if (shownWing != TotalOptionStatus.m_Wing_Index)
            dresser.InstallWing(m_MenuAvatar, shownWing = TotalOptionStatus.m_Wing_Index);

        SetLook.Show(m_MenuAvatar, HeroIsDead ? UniqueSet.None : HeroCalculateMgr.ActiveSet, "_Lobby");
        Arm();
        Set_PC_Outline();
        Figure.Alpha = HeroIsDead ? GhostAlpha : 1;
    }

    /// <summary>Dresses him for a moment in a unique set, with its look and, for the first, its wings.</summary>
    public void Preview(UniqueSet set)
    {
        var dresser = Run.Get<AvatarDresser>();
        foreach (var slot in (EquipSlot[])[EquipSlot.Sword, EquipSlot.Helmet, EquipSlot.Armor])
            dresser.Wear(m_MenuAvatar, set.Piece(slot));
        if (set == UniqueSet.Inferno)
            dresser.InstallWing(m_MenuAvatar, shownWing = set.Piece(EquipSlot.Wing));
        SetLook.Show(m_MenuAvatar, set, "_Lobby");
        var outline = SetLook.OutlineOf(set);
        foreach (var part in m_MenuAvatar.FindAll<SpriteRenderer>())
            if (part.Outline > 0)
                part.Tint = outline;
        Arm();
    }

    /// <summary>Hands him the weapon of his class.</summary>
    public void Arm()
    {
        var (isArcher, bow) = (DataMgr.HeroClass == HeroClass.Archer, m_MenuAvatar.Child(HeroAvatar.BowPath));
        bow.Active = m_MenuAvatar.Child(HeroAvatar.QuiverPath).Active = isArcher;
        bow.Get<SpriteRenderer>("BowGlow").Tint = DataMgr.GradeColor;
        m_MenuAvatar.Child(HeroAvatar.SwordPath).Active = !isArcher;
    }

    void Set_PC_Outline()
    {
        var outline = SetLook.OutlineOf(HeroIsDead ? UniqueSet.None : HeroCalculateMgr.GetUniqueType());
        foreach (var part in m_MenuAvatar.FindAll<SpriteRenderer>())
        {
            if (part.Outline > 0)
                part.Tint = outline;
            else if (HeroIsDead)
                part.Tint = Ashen with { A = part.Tint.A };
        }
    }

    SceneObject MakeAvatar()
    {
        var avatar = Scene.Instantiate(HeroAvatar.Template, parent: Figure);
        avatar.LocalPosition = new(0, LobbyScreen.GroundY + SoleDepth * Scale, 0);
        avatar.LocalScale = new(Scale);
        avatar.Child(HeroAvatar.BowPath + "/nocked").Active = false;
        avatar.Get<Animator>(HeroAvatar.RigPath).Play("PC01_Stand");
        return avatar;
    }
}
