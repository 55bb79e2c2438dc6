using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Modifiers for how and where a node shows.</summary>
public static class NodeLooks
{
    extension(Node node)
    {
        public Node Hidden() => node.Do(made => made.Active = false);

        public Node Tag(string tag) => node.Do(made => made.Tag = tag);

        public Node Scale(float scale) => node.Do(made => made.LocalScale = new(scale));

        public Node Rotate(float degrees) => node.Do(made => made.Rotation = degrees);

        public Node Alpha(float alpha) => node.Do(made => made.Alpha = alpha);

        /// <summary>The colour of the node's image or label.</summary>
        public Node Tint(Colour colour) => node.Set<Renderer>(renderer => renderer.Tint = colour);

        public Node Additive() => node.Set<Renderer>(renderer => renderer.Blend = Blend.Additive);

        /// <summary>Lifts the node and all below it over what is listed later. It adds to the depths above.</summary>
        public Node Depth(int depth) => node.Do(made => PanelOf(made).Depth = depth);

        /// <summary>Hides whatever of its children lies outside the node's box.</summary>
        public Node Clipped() =>
            node.Then((made, built) => PanelOf(made).Clip = Box.Around(Vector2.Zero, built.Extent));

        /// <summary>Counts the place from a side of the screen, at any aspect. The parent should stand at the screen's middle.</summary>
        public Node Anchor(Side side, float x = 0, float y = 0) => Anchored(node.At(x, y), side, Vector2.Zero);

        /// <summary>Makes the node's own widget as wide as the screen.</summary>
        public Node FullWidth() => Anchored(node.Size(0, node.Extent.Y), Side.Centre, Vector2.UnitX);

        /// <summary>Makes the node's own widget as large as the screen.</summary>
        public Node FullScreen() => Anchored(node.Size(0, 0), Side.Centre, Vector2.One);

        /// <summary>Shows only a share of the node's image.</summary>
        public Node Filled(FillKind kind, float amount) =>
            node.Set<Image>(image => (image.FillKind, image.FillAmount) = (kind, amount));

        /// <summary>Where in its box the text of the node's label stands.</summary>
        public Node Align(Side side) => node.Set<Label>(label => label.Style = label.Style with { Align = side });

        public Node FontSize(float size) => node.Set<Label>(label => label.FontSize = size);

        /// <summary>Makes the node's label print brackets as they are, for text that a player typed.</summary>
        public Node Literal() => node.Set<Label>(label => label.Literal = true);
    }

    static Panel PanelOf(SceneObject made) => made.Find<Panel>() ?? made.Add(new Panel());

    static Node Anchored(Node node, Side side, Vector2 stretch) =>
        node.Do(made =>
            made.Add(new ScreenAnchor(side, stretch))
                .Fit(made.FindAbove<InterfaceCamera>()?.Extent ?? made.Run.Screen.InterfaceSize)
        );
}
