/*
 * Brings components into line with their objects and calls their hooks, passing exceptions to the
 * shared Misses. Adopt and Refresh lead to Settle, at once or, between Hold and Release, through a
 * list of changes; Settle creates, enables or disables by comparing flags with the object's state.
 * A component that goes live waits for RunFirstFrames, which must run before the frame hooks, as
 * it is what enters the component in their lists.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Emberlorn.Platform.Physics;

namespace Emberlorn.Platform.Scenes;

/// <summary>The hooks that run again and again.</summary>
enum Hook
{
    /// <summary>
    /// The values index the array of hook lists, so both must keep the same order.
    /// </summary>
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
}

/// <summary>Takes components through their life and calls their hooks in order.</summary>
sealed class HookRunner(Misses misses)
{
    /// <summary>
    /// Sequence is unique per adopted component, so no two tie and the unstable List.Sort still
    /// gives one fixed order.
    /// </summary>
    static readonly Comparison<Component> RunningOrder = (a, b) =>
        (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence));

    readonly HookList[] lists =
    [
        new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep()),
        new(nameof(Component.OnFrame), static component => component.OnFrame()),
        new(nameof(Component.OnAnimate), static component => component.OnAnimate()),
        new(nameof(Component.OnLateFrame), static component => component.OnLateFrame()),
    ];

    readonly List<Component> changed = [];
    readonly List<Component> awaitingFirstFrame = [];
    long added;
    int holds;
    /// <summary>
    /// Where the entries of changed begin that no running Release has claimed.
    /// </summary>
    int settling;

    public void Adopt(Component component)
    {
        component.Sequence = added++;
        Refresh(component);
    }

    /// <summary>Brings a component in line with its object: creates, enables or disables it, unless held.</summary>
    public void Refresh(Component component)
    {
        if (holds > 0)
            changed.Add(component);
        else
            Settle(component);
    }

    /// <summary>Holds creation hooks back while objects are built or switched, so that each finds the others ready.</summary>
    public void Hold() => holds++;

    public void Release()
    {
        if (--holds > 0)
            return;

        // A hook may build more objects. Those settle at once, from the part of the list behind ours.
        var (start, end) = (settling, changed.Count);
        CollectionsMarshal.AsSpan(changed)[start..end].Sort(RunningOrder);
        settling = end;
        for (var i = start; i < end; i++)
            Settle(changed[i]);
        changed.RemoveRange(start, end - start);
        settling = start;
    }

    public void Retire(Component component)
    {
        // Set before Settle, which then sees the component as absent, stops its routines and
        // disables it, even during a hold.
        component.IsDestroyed = true;
        Settle(component);
        if (component.IsCreated)
            misses.Guard(component, static retired => retired.OnDestroy());
    }

    public void RunFirstFrames()
    {
        // OnFirstFrame may enable further components; they land behind count and get their turn in
        // the next pass, within the same frame.
        while (awaitingFirstFrame.Count is > 0 and var count)
        {
            awaitingFirstFrame.Sort(RunningOrder);
            for (var i = 0; i < count; i++)
                RunFirstFrame(awaitingFirstFrame[i]);
            awaitingFirstFrame.RemoveRange(0, count);
        }
    }

    public void Run(Hook hook) => lists[(int)hook].Run(misses);

    public void ReportContact(SceneObject receiver, Volume other)
    {
        foreach (var component in receiver.ComponentSpan)
            if (component is { IsLive: true, HadFirstFrame: true })
                misses.Guard((component, other), static contact => contact.component.OnContact(contact.other));
    }

    void Settle(Component component)
    {
        if (IsPresent(component) && !component.IsCreated)
        {
            // Set before OnCreate, so a Refresh from inside that hook cannot create it twice.
            component.IsCreated = true;
            lists[(int)Hook.Animate].Offer(component);
            misses.Guard(component, static created => created.OnCreate());
        }

        // Asked anew, because OnCreate may have deactivated or destroyed the object. Merely
        // disabling a component leaves its routines running.
        if (!IsPresent(component))
            component.StopAll();

        var live = IsPresent(component) && component.Enabled;
        if (live == component.IsLive)
            return;
        component.IsLive = live;
        // Switching off and on before the first frame adds it twice; RunFirstFrame ignores the
        // second entry.
        if (live && !component.HadFirstFrame)
            awaitingFirstFrame.Add(component);
        misses.Guard(component, live ? static on => on.OnEnable() : static off => off.OnDisable());
    }

    static bool IsPresent(Component component) => component.Object.ActiveInHierarchy && !component.IsDestroyed;

    void RunFirstFrame(Component component)
    {
        if (!component.IsLive || component.HadFirstFrame)
            return;
        component.HadFirstFrame = true;
        lists[(int)Hook.PhysicsStep].Offer(component);
        lists[(int)Hook.Frame].Offer(component);
        lists[(int)Hook.LateFrame].Offer(component);
        misses.Guard(component, static started => started.OnFirstFrame());
    }

    /// <summary>The components that override one hook; the thousands that do not cost nothing.</summary>
    sealed class HookList(string method, Action<Component> call)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly List<Component> members = [];
        bool sorted = true;

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
                overrides[type] = wanted =
                    type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                    != typeof(Component);
            if (!wanted)
                return;
            // Appending order 0 behind order 5 clears the flag, and the next Run sorts.
            sorted &= members.Count == 0 || RunningOrder(members[^1], component) < 0;
            members.Add(component);
        }

        public void Run(Misses misses)
        {
            if (!sorted)
                members.Sort(RunningOrder);
            // Cleared of doubt before the calls, since a hook may offer a member and unset it
            // again. Such a member lies beyond count and waits for the next Run.
            sorted = true;

            var anyDestroyed = false;
            for (int i = 0, count = members.Count; i < count; i++)
            {
                var member = members[i];
                if (member.IsLive)
                    misses.Guard(member, call);
                else
                    anyDestroyed |= member.IsDestroyed;
            }
            // Removal waits until the loop is over, so indexes hold; disabled members stay listed
            // for their return.
            if (anyDestroyed)
                members.RemoveAll(static member => member.IsDestroyed);
        }
    }
}
