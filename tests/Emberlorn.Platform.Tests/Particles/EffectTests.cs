/*
 * Checks particle effects written as text, from parsing to the dots they draw. Make puts the text
 * into a fresh Run as Test.fx and instantiates it; After steps that run and collects the draw
 * commands of the live renderers. Tests then count or compare those commands, where one dot may
 * give several.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Particles;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Particles;

public class EffectTests
{
    const string Shapes = """<svg xmlns="http://www.w3.org/2000/svg"><g id="dot"><circle r="1"/></g></svg>""";

    static SceneObject Make(string effect)
    {
        var catalog = new Catalog();
        catalog.AddEffects();
        var files = new Dictionary<string, string>
        {
            ["Effects/Shapes.svg"] = Shapes,
            ["Effects/Test.fx"] = effect,
            ["Effects/Puff.fx"] = "burst 5 dot life 0.5 speed 1..9",
        };
        return new Run(new() { Catalog = catalog, Content = new(files) }).Scene.Instantiate("Effect/Test");
    }

    static DrawCommand[] After(int frames, SceneObject effect)
    {
        // Zero frames skips the loop and lists the present state without moving time.
        for (var i = 0; i < frames; i++)
            effect.Run.Step();
        var list = new DrawList();
        foreach (var particles in effect.FindAll<ParticleRenderer>().Where(particles => particles.IsLive))
            particles.Draw(list);
        return list.Commands.ToArray();
    }

    [Fact]
    public void A_named_child_bursts_anew_in_its_tint_each_time_it_is_activated()
    {
        var effect = Make("node dust off\ninclude Puff");
        var dust = effect.Child("dust");
        effect.TintEffect(new(1, 0, 0));
        Assert.Empty(After(60, effect));

        for (var i = 0; i < 2; i++)
        {
            dust.Active = true;
            var burst = After(10, effect);
            // Puff's speeds are drawn from a range, so its five dots lie apart and distinct
            // transforms count dots, not commands.
            Assert.Equal(5, burst.DistinctBy(dot => dot.Transform).Count(dot => dot.Tint is { R: 1, G: 0 }));
            // Ten and 25 frames exceed the life of 0.5 seconds, which is 30 frames.
            Assert.Empty(After(25, effect));
            dust.Active = false;
        }
    }

    [Fact]
    public void A_stream_leaves_a_trail_that_dies_out_after_its_last_birth()
    {
        var effect = Make("stream 10 dot life 1 trail for 2.05");
        // 123 frames are the 2.05 seconds the stream lasts, and the effect moves one unit per
        // frame. Ten births a second with a life of one second leave ten dots, six frames apart,
        // so the trail spans 9 × 6 = 54.
        for (var frame = 0; frame < 123; frame++, effect.LocalX++)
            After(1, effect);

        var trail = After(0, effect).Select(dot => dot.Transform.Translation.X).ToList();
        Assert.Equal(10, trail.Count);
        Assert.Equal(54, trail.Max() - trail.Min(), 2);

        // Half a second later the older half has died, and after another half second the rest has
        // too.
        Assert.Equal(5, After(30, effect).Length);
        Assert.Empty(After(30, effect));
    }

    [Fact]
    public void Particles_stand_still_in_a_pause_and_never_roll_the_games_dice()
    {
        var effect = Make("include Puff");
        var before = After(10, effect);
        effect.Run.Time.Scale = 0;

        Assert.Equal(before, After(60, effect));
        // A fresh run's first number equals this run's next one, so the effect drew nothing from
        // the game's generator.
        Assert.Equal(new Run(new()).Random.Range(0, int.MaxValue), effect.Run.Random.Range(0, int.MaxValue));
    }

    [Theory]
    [InlineData("\nsprite square", "square")]
    [InlineData("sprite dot\n  sped 3", "sped")]
    [InlineData("node a\nburst 3 dot size big", "big")]
    public void A_bad_effect_names_the_file_and_the_line(string text, string mistake)
    {
        // Each text has its mistake on its second line; the first case gets there by starting with
        // a line break.
        var error = Assert.Throws<ContentException>(() => Make(text));

        Assert.Contains("Test.fx(2)", error.Message);
        Assert.Contains(mistake, error.Message);
    }
}
