/*
 * Stages two gallery pictures of the hero's animation states, four heroes side by side on one
 * battle map. Each Act names a state, a place and how far into the state the picture is taken;
 * Stage turns those times into frames counted back from the end of a fixed run. The heroes start
 * at different frames but all reach their wanted moment on the last one, so a single run serves
 * the whole row.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Particles;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The hero in motion before a backdrop, at the size he has in battle, each swing with its arc.</summary>
sealed class HeroScenes : IGalleryPage
{
    /// <summary>
    /// The longest lead an act can have: one whose Seconds come to more than 60 frames, or round to
    /// 0, would match no pass of the loop and not be played.
    /// </summary>
    const int FramesPlayed = 60;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            new(
                "Hero/Swings",
                () =>
                    Stage(
                        studio,
                        new("PC01_Idle", -9, 0.9f),
                        new("PC01_Atk_A", -5, 0.2f, "PC_01_ATK01_1R", 0.15f),
                        new("PC01_Atk_B", 0, 0.26f, "PC_01_ATK01_2R", 0.2f),
                        new("PC01_Atk_C", 5.5f, 0.2f)
                    )
            ),
            new(
                "Hero/Moves",
                () =>
                    Stage(
                        studio,
                        new("PC01_Stand", -9, 0.9f),
                        new("PC01_Run", -5, 0.85f),
                        new("PC01_Atk_Combo", 0, 0.72f, "PC_01_ATK01_1R_B", 0.61f),
                        new("PC01_Skill_101", 7, 0.82f, "PC_01_SKILL01", 0.7f)
                    )
            ),
        ];

    static Run Stage(Studio studio, params Act[] acts)
    {
        var run = studio.NewRun(1920, 1080);
        run.Scene.Instantiate(Scenery.Folder + "Map01a", parent: BattleView.Build(run.Scene));
        // The list must be built here: left lazy, the query would instantiate new heroes each time
        // the loop below enumerates it.
        var heroes = acts.Select(act => run.Scene.Instantiate(HeroAvatar.Template, new(act.X, 0, 0))).ToList();
        // Counting down makes framesLeft the number of steps still to come, this pass's own
        // included. A state started when it equals Frames(0.9f) is therefore 0.9 seconds in when
        // the loop ends.
        for (var framesLeft = FramesPlayed; framesLeft > 0; framesLeft--)
        {
            foreach (var (act, hero) in acts.Zip(heroes))
            {
                if (framesLeft == Frames(act.Seconds))
                    hero.Get<Animator>(HeroAvatar.RigPath).Play(act.State);
                // The effect starts EffectAt seconds after its state. For PC01_Atk_A that leaves
                // 0.2 - 0.15 = 0.05 seconds of it to play before the picture.
                if (act.Effect is not null && framesLeft == Frames(act.Seconds - act.EffectAt))
                {
                    var effect = run.Scene.Instantiate(Effects.TemplateFolder + act.Effect, hero.Position);
                    effect.Children[0].Active = true;
                    effect.FindChild("mesh")?.TintEffect(Colour.Hex("ff8a2e"));
                }
            }
            run.Step();
        }
        return run;
    }

    /// <summary>
    /// Rounds rather than truncates, since a difference such as 0.2f - 0.15f may fall just under a
    /// whole frame and lose it.
    /// </summary>
    static int Frames(float seconds) => (int)MathF.Round(seconds * GameTime.FramesPerSecond);

    /// <summary>A state shown some seconds in, with the effect that the controller starts at one of its moments.</summary>
    sealed record Act(string State, float X, float Seconds, string? Effect = null, float EffectAt = 0);
}
