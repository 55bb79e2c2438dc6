/*
 * Places one barricade at the end of each sector and later breaks them one by one. The constructor
 * and Break both find a barricade through At, by its sector number.
 */
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>The barricades that close the sectors of a course.</summary>
sealed class Barricades
{
    const float BlastSeconds = 2;

    readonly SceneObject row;

    public Barricades(SceneObject row, CoursePlan plan)
    {
        this.row = row;
        // Each child of the row counts as a sector, so three children must be named bg_End_R1 to
        // bg_End_R3. With sectors 45 long they stand at 45, 90 and 135.
        for (var sector = 1; sector <= row.Children.Count; sector++)
            At(sector).LocalX = plan.EndOf(sector);
    }

    /// <summary>Blows up the barricade at the end of a sector.</summary>
    public void Break(int sector)
    {
        var (run, barricade) = (row.Run, At(sector).Child("barricade"));
        barricade.Get<SpriteRenderer>().Sprite = run.Get<Sprites>()
            .Get("Pupet_Sprite/ETC/barricade", "Broken_barricade");
        // Only the effect is destroyed after the delay; the barricade stays, showing its broken
        // sprite.
        run.Scene.Instantiate("Effect/Fx_barricadeBoom", Vector3.Zero, barricade).Destroy(after: BlastSeconds);
        run.Get<SoundManager>().Play("Wood_Crash");
    }

    SceneObject At(int sector) => row.Child(FormattableString.Invariant($"bg_End_R{sector}"));
}
