using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Monsters;

/// <summary>A dropped item, in a pillar of its colour. It is won already; picking it up is only for show.</summary>
sealed class DropItemMgr : GameComponent
{
    public const string Template = "Item/DropItemObj";

    /// <summary>World units in a pixel of its widgets.</summary>
    const float Pixel = 0.015f;

    /// <summary>A sort order in front of effects, so that the smoke of the kill does not hide it.</summary>
    const int BeforeSmoke = 9 * Renderer.Layer;

    /// <summary>The band reaches this many letter heights beyond its name, where it fades out.</summary>
    const float BandMargins = 4;

    /// <summary>How far from the edge of the view a name stays, in letter heights.</summary>
    const float EdgeMargin = 1;

    int m_ItemIndex;
    bool m_IsGet;
    Camera? camera;
    IBattle battle = null!;
    ICourse course = null!;
    Label[] labels = [];

    /// <summary>Leaves an item on the ground.</summary>
    public static SceneObject Drop(Scene scene, int item, float x)
    {
        var drop = scene.Instantiate(Template, new(x, 0, 0));
        drop.Get<DropItemMgr>().m_ItemIndex = item;
        return drop;
    }

    public static void Build(SceneObject root)
    {
        Group(
                "DropItemObj",
                Image("ColorPillar", "Drop_Pillar", 110, 300).At(0, 100).Additive(),
                Group("LightFx").Do(light => light.AddEffect("Fx_DropLight")),
                Panel("Icon_Obj", Icon("Icon_Item", "none", 84).Bobs(0, 8, 0.9f)),
                NamePlate("Label_Item", size: 22).At(0, 76),
                NamePlate("Label_Dec", size: 26).At(0, 200).Alpha(0).Hidden(),
                Group("Touch_Fx").Do(touch => touch.AddEffect("Fx_DropTouch")).Hidden()
            )
            .Scale(Pixel)
            .BuildInto(root);
        root.Add(new SortGroup { SortOrder = BeforeSmoke });
        root.Add(new Volume(Box.Around(Vector2.Zero, new Vector2(1, 2) / Pixel)).AsPickup());
        root.Add(new DropItemMgr());
    }

    protected override void OnFirstFrame()
    {
        var item = DataMgr.Definition(m_ItemIndex);
        var colour = ItemIds.IsStone(m_ItemIndex)
            ? ItemColours.GetStoneColor(m_ItemIndex)
            : HeroCalculateMgr.GetGradeColor(m_ItemIndex);
        Object.ImageAt("Icon_Obj/Icon_Item").SpriteName = item.IconName;
        Object.ImageAt("ColorPillar").Tint = colour;
        Object.Child("LightFx").TintEffect(colour);
        labels = [.. Object.FindAll<Label>()];
        foreach (var label in labels)
        {
            (label.Text, label.Tint) = (item.Name, colour);

            // As wide as the name, so that the bands of drops that lie close together do not run into one.
            label.Object.Parent!.ImageAt("Band").Width = label.TextArea.Width + BandMargins * label.FontSize;
        }

        camera = Scene.Find(BattleView.MainCamera)?.Find<Camera>();
        var manager = Scene.Get(IBattle.ObjectName);
        (battle, course) = (manager.Get<IBattle>(), manager.Get<ICourse>());
        if (Object.LocalX > course.m_EndPoint || Object.LocalX < ICourse.FixedStartPoint)
            Start(CollectOutOfReach());
    }

    /// <summary>
    /// Slides the names along, after the camera has moved, so that one dropped at the edge can be read whole; one that
    /// the view leaves behind goes with it rather than staying pinned to the edge. Once the battle is decided, whatever
    /// still lies about is gathered, so that no name shows under the panels that follow.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!m_IsGet && (course.m_BossClear || battle.IsOver))
            Gather();
        if (camera is null)
            return;
        var view = camera.ViewAt(Object.Position.Z);
        var (scale, here) = (view.M11 * Pixel, Object.Position.X * view.M11 + view.M31);
        var half = Run.Screen.InterfaceSize.X / 2;
        foreach (var label in labels)
        {
            var reach = (label.TextArea.Width / 2 + EdgeMargin * label.FontSize) * scale;
            var shown = half > reach ? Math.Clamp(here, reach - half, half - reach) : 0;
            var slide = Math.Clamp(shown - here, -2 * reach, 2 * reach);
            label.Object.Parent!.LocalX = slide / scale;
        }
    }

    protected override void OnContact(Volume other)
    {
        if (m_IsGet)
            return;
        Sound.Play("Upgrade");
        Start(GetItem());
    }

    /// <summary>On a dark band, because the colours of the grades are lost against a bright sky.</summary>
    static Node NamePlate(string name, float size) =>
        Panel(
            name,
            Ribbon("Band", 15 * size, size + 14),
            Label("Label", new(size, Colour.White, Bold: true) { Wraps = false }, 11 * size, size + 10)
        );

    /// <summary>Without a word: the names go at once, and the pillar fades.</summary>
    void Gather()
    {
        m_IsGet = true;
        Object.Child("Label_Item").Active = Object.Child("Label_Dec").Active = false;
        Object.Child("LightFx").Active = false;
        Object.Child("ColorPillar").FadeTo(0, 0.4f);
        Object.Child("Icon_Obj").FadeTo(0, 0.4f);
        Object.Destroy(after: 0.4f);
    }

    IEnumerator<Wait> CollectOutOfReach()
    {
        yield return Wait.Seconds(2.5f);
        Start(GetItem());
    }

    IEnumerator<Wait> GetItem()
    {
        m_IsGet = Object.Child("Label_Dec").Active = Object.Child("Touch_Fx").Active = true;
        Object.Child("Label_Dec").FadeTo(1, 0.2f);
        Object.Child("Label_Item").FadeTo(0, 0.2f);
        yield return Wait.Seconds(0.6f);
        Object.Child("ColorPillar").FadeTo(0, 0.4f);
        Object.Child("Icon_Obj").FadeTo(0, 0.4f);
        Object.Child("LightFx").Active = false;
        Object.Destroy(after: 1.6f);
    }
}
