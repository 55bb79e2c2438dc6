using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero.Avatar;

/// <summary>Puts equipment and wings on a hero's avatar, in the lobby or in battle.</summary>
sealed class AvatarDresser(Run run)
{
    const string WingFolder = "Wing/";

    DataMgr DataMgr => run.Get<DataMgr>();

    public static void Register(Catalog catalog) =>
        catalog.AddFamily(WingFolder, (wing, name) => Puppet.AddTo(wing, name));

    /// <summary>Dresses the avatar in all that the player wears, or that the tutorial's hero does, but for the wings.</summary>
    public void SetHeroEquip(SceneObject avatar)
    {
        var tutorial = run.Get<TutorialDataMgr>();
        var worn = tutorial.m_bTutorial
            ? tutorial.m_PlayerData.Equipment
            : DataMgr.NOW_LIST_HEROSLOT_HASHTABLE.Where(slot => slot.sKey).Select(slot => slot.item);
        foreach (var item in worn)
            SetSprite_Equip(avatar, item);
    }

    /// <summary>Shows one item on the player's avatar. A sword also sets the colour that his skills take.</summary>
    public void SetSprite_Equip(SceneObject avatar, int item)
    {
        Wear(avatar, item);
        if (DataMgr.Definition(item).Slot == EquipSlot.Sword)
            DataMgr.GradeColor = run.Get<HeroCalculateMgr>().GetGradeColor(item);
    }

    /// <summary>Shows one item on anybody's avatar.</summary>
    public void Wear(SceneObject avatar, int item)
    {
        var outfit = OutfitOf(item);
        foreach (var part in outfit.Sprites)
            avatar.Get<SpriteRenderer>(part.Path).Sprite = SpriteOf(part);
        if (outfit is not { Glow: { } glow, TrailPath: { } trail })
            return;

        var colour = run.Get<HeroCalculateMgr>().GetGradeColor(item);
        var halo = avatar.Child(glow.Path);
        halo.Get<SpriteRenderer>().Sprite = SpriteOf(glow);
        (halo.Find<SwordGlowDisplay>() ?? halo.Add(new SwordGlowDisplay())).SwordChange(colour);
        avatar.Get<Renderer>(trail).Tint = colour;
    }

    /// <summary>Hangs wings on the avatar in place of any that it has. Another item, or none, changes nothing.</summary>
    /// <returns>The new wings' animator, which knows "Idle" and "Act01".</returns>
    public Animator? InstallWing(SceneObject avatar, int item)
    {
        if (DataMgr.Definition(item) is not { Slot: EquipSlot.Wing } wing)
            return null;

        var back = avatar.Child(wing.Path1);
        foreach (var old in back.Children.ToList())
            old.DestroyNow();
        return run.Scene.Instantiate(wing.AtlasName, parent: back).Get<Animator>();
    }

    /// <summary>A sword's pictures, for the skills that throw its likeness; both are null for any other item.</summary>
    public (Sprite? Blade, Sprite? Glow) SwordSprites(int item) =>
        OutfitOf(item) is { Sprites: [var blade, ..], Glow: { } glow } ? (SpriteOf(blade), SpriteOf(glow)) : default;

    Outfit OutfitOf(int item) => Outfit.Of(DataMgr.Definition(item));

    Sprite? SpriteOf(WornSprite part) => part.Sprite is null ? null : run.Get<Sprites>().Get(part.Sheet, part.Sprite);
}
