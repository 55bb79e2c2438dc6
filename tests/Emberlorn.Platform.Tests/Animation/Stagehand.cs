/*
 * Builds a run that holds one puppet from a fixed drawing and the clips a test passes in, steps
 * it, and records the events its clips send. With does the building and Play moves time on; the
 * Animator then calls Say and Again, which the clips name, and these fill Heard.
 */
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Animation;

/// <summary>A small figure with the clips of a test, and the events that they sent.</summary>
sealed class Stagehand : Component
{
    const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" data-accent="#00ff00">
          <g id="Hip" data-pivot="0 -60">
            <g id="far"><rect class="body" width="6" height="6"/></g>
            <rect class="body" x="-6" y="-66" width="12" height="12"/>
            <rect x="-3" y="-63" width="6" height="6" fill="accent"/>
            <g id="arm" data-pivot="12 -120">
              <g id="Weapon" transform="translate(72 -120)">
                <rect class="volume" x="0" y="-6" width="60" height="12"/>
              </g>
            </g>
            <g id="thigh"><g id="shin" data-pivot="12 0"><g id="foot" data-pivot="0 60"/></g></g>
          </g>
        </svg>
        """;

    public List<string> Heard { get; } = [];
    public Animator Animator => Object.Get<Animator>();

    /// <summary>
    /// The search is by current name and throws if no bone has it, so a test that renames a bone
    /// must fetch it first.
    /// </summary>
    public SceneObject this[string bone] => Object.Tree().First(member => member.Name == bone);

    public static Stagehand With(string clips, string plan = "", Colour? accent = null)
    {
        var files = new Dictionary<string, string>
        {
            ["Puppets/Figure.svg"] = Figure,
            ["Clips/Figure.clips"] = clips,
            ["Clips/Plan.clips"] = plan,
        };
        // The rig gets a parent so that tests can see whether an animation or the mirror disturbs
        // the object that holds it.
        var rig = new Run(new() { Content = new(files) }).Scene.Create("Fighter").AddChild("Rig");
        Puppet.AddTo(rig, "Figure", accent);
        // The Stagehand sits on the same object as the Animator, where the events of the clips
        // find its methods.
        return rig.Add(new Stagehand());
    }

    public void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
            Run.Step();
    }

    public void Say(int number) => Heard.Add($"{number}");

    /// <summary>
    /// Only the first call restarts the state. A restart on each call would bring the clip back
    /// here forever, and its later events would never be heard.
    /// </summary>
    public void Again()
    {
        Heard.Add("again");
        if (Heard.Count(word => word == "again") == 1)
            Animator.Play(Animator.State);
    }
}
