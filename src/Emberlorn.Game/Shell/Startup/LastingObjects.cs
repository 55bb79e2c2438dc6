using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shell;

/// <summary>The objects that last from the data scene to the end of the run.</summary>
static class LastingObjects
{
    /// <summary>Builds those that the run does not have yet.</summary>
    public static void AddTo(Scene scene) =>
        scene.Together(() =>
        {
            GameData.AddTo(scene);
            if (scene.Get(OrvekMgr.ObjectName) is var service && service.Find<ServiceDesk>() is null)
                service.Add(new ServiceDesk());
            scene.Lasting(Overlay.ObjectName, OverlayLayout.Build);
            scene.Lasting(ShopMgr.ObjectName, ShopMgr.Build);
            scene.Lasting(
                GooglePlayCenter.ObjectName,
                root =>
                {
                    root.Add(new GooglePlayCenter());
                    root.Add(new PushMgr());
                }
            );
        });
}
