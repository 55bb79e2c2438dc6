using System.Collections.Immutable;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Animation;

/// <summary>A puppet file in one accent colour. Immutable, and shared between runs.</summary>
sealed record Rig(ImmutableArray<RigBone> Bones, string? Clips)
{
    public static Rig Load(ContentLibrary content, string name, Colour? accent) =>
        content.Borrow($"{name} {accent}", library => new RigReader(library, name, accent).Read());
}

/// <summary>A bone's sprite. It may go on a child object of its own, which leaves the bone itself to the outline.</summary>
sealed record BoneArt(Sprite? Sprite, Colour Tint, Blend Blend, int SortOrder, bool IsOutlined, string? ChildName);

/// <summary>One bone at rest, in rig units, with all that hangs on it.</summary>
sealed record RigBone(string Name, Vector2 Position, float Rotation, Vector2 Scale)
{
    /// <summary>Outlines lie behind all the parts, so that only the edge of the whole figure shows.</summary>
    const int OutlineOrder = -4 * Renderer.Layer;
    const float OutlineWidth = 1.6f * Puppet.Pixel;

    public bool Active { get; init; }
    public float Alpha { get; init; }
    public BoneArt? Art { get; init; }
    public Box? Volume { get; init; }
    public string? Effect { get; init; }
    public Colour? EffectTint { get; init; }
    public ImmutableArray<RigBone> Children { get; init; } = [];

    public void Build(SceneObject parent)
    {
        var bone = parent.AddChild(Name);
        (bone.Active, bone.LocalPosition, bone.Rotation, bone.LocalScale) = (Active, new(Position, 0), Rotation, Scale);
        if (Alpha < 1)
            bone.Add(new DrawGroup { Alpha = Alpha });
        if (Volume is { } bounds)
            bone.Add(new Volume(bounds));
        if (Effect is not null)
        {
            bone.LocalScale /= Puppet.RootScale;
            bone.AddEffect(Effect, EffectTint);
        }
        foreach (var child in Children)
            child.Build(bone);
        if (Art is { } art)
            Dress(bone, art);
    }

    static void Dress(SceneObject bone, BoneArt art)
    {
        var wearer = art.ChildName is null ? bone : bone.FindChild(art.ChildName) ?? bone.AddChild(art.ChildName);
        wearer.Add(
            new SpriteRenderer(art.Sprite)
            {
                Tint = art.Tint,
                Blend = art.Blend,
                SortOrder = art.SortOrder,
            }
        );
        if (art.IsOutlined)
            bone.Add(new SpriteRenderer(art.Sprite) { Outline = OutlineWidth, SortOrder = OutlineOrder });
    }
}
