/*
 * Dresses a hero built from the avatar template and reads back the sprites, tints and active parts
 * of his scene objects. The constructor loads the data before it makes the hero, and the tests
 * then call AvatarDresser or SetLook on him directly. Content that could not be found is collected
 * in the run's misses, which Dispose checks, so a missing sprite or bone fails a test even where
 * its own asserts pass.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Tests.Hero;

public sealed class AvatarDresserTests : IDisposable
{
    const string Spine = HeroAvatar.HipPath + "/spine/";
    const string Sword = HeroAvatar.SwordPath + "/";

    readonly Run run = new(new RunSetup { Content = new(ContentLibrary.FindFolder()), Catalog = GameCatalog.Create() });
    readonly SceneObject hero;

    public AvatarDresserTests()
    {
        run.Get<DataMgr>().Init();
        hero = run.Scene.Instantiate(HeroAvatar.Template);
    }

    AvatarDresser Dresser => run.Get<AvatarDresser>();

    public void Dispose()
    {
        run.Dispose();
        Assert.Empty(run.Misses.All);
    }

    [Fact]
    public void Every_item_finds_its_sprites_and_its_bones()
    {
        foreach (var item in run.Get<HeroItemTableMgr>().Rows.Values)
        {
            // The same hero puts on one item after another, so leftovers of an earlier item would
            // show up too. A wing must bring a clip named Act01; for other slots InstallWing may
            // return null, which counts as false.
            Dresser.SetSprite_Equip(hero, item.Index);
            Assert.Equal(
                item.Slot == EquipSlot.Wing,
                Dresser.InstallWing(hero, item.Index)?.Clips.Any(clip => clip.Name == "Act01") == true
            );
        }

        // A new wing must take the place of the last one, so only one hangs on the bone after the
        // whole table.
        Assert.Single(hero.Child(Spine + "Wing").Children);
    }

    [Theory]
    [InlineData(false, "Sword1_1", "Helmet01", 0.75f)]
    [InlineData(true, "SwordSet1", "HelmetSet1", 0f)]
    public void The_hero_wears_his_own_things_except_in_the_tutorial(
        bool tutorial,
        string sword,
        string helmet,
        float green
    )
    {
        run.Get<TutorialDataMgr>().m_bTutorial = tutorial;

        Dresser.SetHeroEquip(hero);

        Assert.Equal(sword, Part(Sword + "SwordSp").Sprite?.Name);
        Assert.Equal(helmet, Part(Spine + "neck/head/Head/Head").Sprite?.Name);
        // Dressing also sets the shared grade colour, and the swing effect must carry the same
        // tint.
        Assert.Equal(green, run.Get<DataMgr>().GradeColor.G);
        Assert.Equal(run.Get<DataMgr>().GradeColor, hero.Get<Renderer>(Sword + "Atk3_Fx").Tint);
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 0.6f, 0.6f)]
    public void The_glow_pulses_in_the_swords_colour_or_in_grey_for_a_dead_hero(bool dead, float red, float blue)
    {
        run.Get<DataMgr>().IS_HARDCORE = dead;
        // The grey needs both flags: hardcore mode and a death in it.
        run.Get<DataMgr>().IS_HARDCORE_DIE = dead;
        Dresser.SetSprite_Equip(hero, 505);
        var glow = Part(Sword + "SwordGlow");

        var alphas = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            run.Step();
            alphas.Add(glow.Tint.A);
        }

        // The first 120 frames are left out of the range so that the pulse can settle. After that
        // it swings between 0.2 and 1 and may overshoot either end by 0.01 at most.
        Assert.Equal(("SwordSet5_Glow", red, blue), (glow.Sprite?.Name, glow.Tint.R, glow.Tint.B));
        Assert.InRange(alphas[120..].Min(), 0.19f, 0.2f);
        Assert.InRange(alphas[120..].Max(), 1, 1.01f);
    }

    [Fact]
    public void One_set_look_shows_at_a_time()
    {
        // The looks are shown without hiding any in between, so what stays on belongs to the last
        // set in UniqueSets.All. A set added to the end of that list would change the two asserts
        // below.
        foreach (var set in UniqueSets.All)
            SetLook.Show(hero, set);
        Assert.True(hero.Child(Spine + "Body/Berserker").Active);
        Assert.False(hero.Child(Sword + "SwordSp/Blizzard").Active);

        SetLook.Show(hero, UniqueSet.None);
        Assert.False(hero.Child(Spine + "Body/Berserker").Active);
        Assert.False(hero.Child(Spine + "neck/head/Head/Head_Eff").Active);
    }

    SpriteRenderer Part(string path) => hero.Get<SpriteRenderer>(path);
}
