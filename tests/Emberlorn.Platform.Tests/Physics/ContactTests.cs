/*
 * Checks which volumes touch, how often, and how thrown bodies move. The constructor places a body
 * at the origin that receives the Blade layer, with a Probe that notes the names of what touches
 * it in touches. Tests add attacks through Attack, play some game time and inspect that list.
 */
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Physics;

public class ContactTests
{
    const int Blade = 1;
    static readonly Box Unit = Box.Around(Vector2.Zero, Vector2.One);

    readonly Run run = new(new());
    readonly List<string> touches = [];
    readonly SceneObject body;

    public ContactTests()
    {
        body = run.Scene.Create("Body");
        body.Add(new Volume(Unit) { Receives = Blade });
        // A contact arrives as "touch Atk" and leaves "Atk"; the one-word hooks leave nothing
        // after the skip.
        body.Add(new Probe(hook => touches.AddRange(hook.Split(' ').Skip(1))));
        run.Step();
    }

    Volume Attack(string name, float x, int layer = Blade)
    {
        var attack = run.Scene.Create(name);
        attack.LocalX = x;
        return attack.Add(new Volume(Unit) { Layer = layer });
    }

    [Fact]
    public void An_overlap_is_reported_on_every_step_while_both_switches_are_on()
    {
        var sword = Attack("Atk", 0.5f);
        run.Play(1);
        // One second holds 50 physics steps of 0.02 seconds, with one touch for each.
        Assert.Equal(50, touches.Count);

        sword.Enabled = false;
        run.Play(1);
        (sword.Enabled, sword.Object.Active) = (true, false);
        run.Play(1);
        (sword.Object.Active, run.Time.Scale) = (true, 0);
        run.Play(1);
        Assert.Equal(50, touches.Count);

        (sword.Object.Name, run.Time.Scale) = ("Skill", 1);
        run.Play(0.1f);
        // The new name shows up because the Probe reads it at the contact.
        Assert.Equal("Skill", touches[^1]);
    }

    [Fact]
    public void A_body_hears_neither_of_other_layers_nor_of_its_own_attacks()
    {
        Attack("Friendly", 0, layer: 2);
        Attack("Shot", 0).Owner = body;
        Attack("Weapon", 0).Object.SetParent(body);

        run.Play(1);

        Assert.Empty(touches);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(4, false, false)]
    public void A_fast_volume_hits_what_lies_on_its_way(float endY, bool lentAnew, bool hits)
    {
        var arrow = Attack("Arrow", -3);
        // Lets the arrow settle at x -3 first, so that the next move has a start to sweep from.
        run.Play(0.1f);

        // The arrow jumps from x -3 to 3 and overlaps the body at neither end. With endY 4 its
        // path is already at y 1.33 when x reaches -1, too high to touch. Switching it off and on
        // makes it start anew at the far end, with no path between.
        arrow.Object.LocalPosition = new(3, endY, 0);
        if (lentAnew)
        {
            arrow.Object.Active = false;
            arrow.Object.Active = true;
        }
        run.Play(0.1f);

        Assert.Equal(hits ? 1 : 0, touches.Count);
    }

    [Fact]
    public void Mirroring_a_rig_does_not_sweep_its_blade_through_what_stands_between()
    {
        var rig = run.Scene.Create("Rig");
        Attack("Atk", 3).Object.SetParent(rig);
        run.Play(0.1f);

        // Turning carries the blade from x 3 to -3, straight across the body, but as a mirroring
        // and not as a movement.
        rig.Turned = true;
        run.Play(0.1f);

        Assert.Empty(touches);
    }

    [Fact]
    public void A_push_is_a_force_over_one_step_and_gravity_pulls_from_then_on()
    {
        var stone = run.Scene.Create("Stone").Add(new ThrownBody());
        stone.Push(new(600, 200));
        // 600 × 0.02 = 12 and 200 × 0.02 = 4.
        Assert.Equal(new(12, 4), stone.Velocity);

        run.Play(1);

        // The tolerance allows for about one step of travel, 12 × 0.02 = 0.24.
        Assert.Equal(12, stone.Object.LocalX, tolerance: 0.25);
        Assert.Equal(4 - ThrownBody.Gravity / 2, stone.Object.LocalY, tolerance: 0.15);
    }
}
