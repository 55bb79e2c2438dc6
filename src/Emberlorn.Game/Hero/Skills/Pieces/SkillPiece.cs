using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>Something that a skill calls into the field: a template whose volumes do the skill's harm.</summary>
/// <param name="Seconds">How long it stays.</param>
/// <param name="Build">Fills the template.</param>
sealed record SkillPiece(string Path, float Seconds, Action<SceneObject> Build)
{
    /// <summary>This piece, appearing at the caster and facing his way instead of in the middle of the view.</summary>
    public SkillPiece AtCaster() => this with { IsAtCaster = true };

    bool IsAtCaster { get; init; }

    public void Call(Fighter caster)
    {
        var x = IsAtCaster || caster.Stage is null ? caster.Object.LocalX : caster.Stage.CameraX;
        var piece = caster.Run.Scene.Instantiate(Path, new(x, 0, 0)).ArmedFor(caster);
        piece.Turned = IsAtCaster && caster.FacesLeft;
        if (piece.Find<BladePiece>() is { } blades)
        {
            // Each class's skills look like its own weapon.
            if (caster.Attacks is Bow)
                blades.DressAsArrow(caster.Sheet.Glow);
            else
                blades.Dress(caster.Sheet.Sword, caster.Sheet.Glow);
        }
        piece.Destroy(after: Seconds);
    }
}
