using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Physics;

/// <summary>Runs the physics steps that game time owes, and reports every overlap on each.</summary>
sealed class PhysicsWorld(GameTime time, HookRunner hooks)
{
    readonly List<Volume> volumes = [];
    long steps;

    public void Add(Volume volume)
    {
        if (volume.IsListed)
            return;
        volume.IsListed = true;
        volumes.Add(volume);
    }

    public void CatchUp()
    {
        for (; (steps + 1) * (double)GameTime.PhysicsDelta <= time.Now + GameTime.Tolerance; steps++)
        {
            hooks.Run(Hook.PhysicsStep);
            volumes.RemoveAll(static volume => !(volume.IsListed = volume.IsLive));
            foreach (var volume in volumes)
                volume.Sample();
            ReportContacts();
        }
    }

    // A contact's handler may switch any volume on or off, so each pair is judged as it stands when its turn comes.
    void ReportContacts()
    {
        var count = volumes.Count;
        for (var r = 0; r < count; r++)
        {
            var receiver = volumes[r];
            if (receiver.Receives == 0)
                continue;
            for (var o = 0; o < count && receiver.IsSampled; o++)
                if (o != r && Reaches(volumes[o], receiver))
                    hooks.ReportContact(receiver.Object, volumes[o]);
        }
    }

    static bool Reaches(Volume other, Volume receiver) =>
        (other.Layer & receiver.Receives) != 0
        && other.IsSampled
        && other.Sweep.Touches(receiver.Sweep)
        && other.Owner != receiver.Object
        && !other.Object.IsWithin(receiver.Object);
}
