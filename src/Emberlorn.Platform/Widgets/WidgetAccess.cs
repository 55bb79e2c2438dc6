using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Reaches what most often changes on a widget's object without naming its component.</summary>
public static class WidgetAccess
{
    extension(SceneObject target)
    {
        /// <summary>The alpha of the object's panel, or else of what it draws. A bare group becomes a panel.</summary>
        public float Alpha
        {
            get => target.Find<DrawGroup>()?.Alpha ?? target.Find<Renderer>()?.Tint.A ?? 1;
            set
            {
                var group = target.Find<DrawGroup>();
                if (group is null && target.Find<Renderer>() is { } renderer)
                    renderer.Tint = renderer.Tint with { A = value };
                else
                    (group ?? target.Add(new Panel())).Alpha = value;
            }
        }

        /// <summary>Whether the object's hit area is switched on.</summary>
        public bool Clickable
        {
            get => target.Get<HitArea>().Enabled;
            set => target.Get<HitArea>().Enabled = value;
        }

        /// <summary>The label on the child at a path.</summary>
        public Label LabelAt(string path) => target.Get<Label>(path);

        /// <summary>The image on the child at a path.</summary>
        public Image ImageAt(string path) => target.Get<Image>(path);
    }
}
