/*
 * Runs component callbacks in three passes, each with its own list. Enlist queues a component
 * until its first frame has run, then lists it in the passes whose callback its type overrides. A
 * pass drains that queue, calls the listed components that are running and drops the rest.
 * ListedFor on each component must match the lists, because Enlist reads it to decide what to add.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Spadetide.Engine.Scenes;

[Flags]
internal enum LoopCallbacks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>Calls the running components. A component costs nothing in a pass whose callback it does not override.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, LoopCallbacks> Overrides = [];

    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly Pass physicsStep = new(LoopCallbacks.PhysicsStep, static component => component.OnPhysicsStep());
    private readonly Pass frame = new(LoopCallbacks.Frame, static component => component.OnFrame());
    private readonly Pass lateFrame = new(LoopCallbacks.LateFrame, static component => component.OnLateFrame());

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Enqueue(component);
            return;
        }

        // A component switched off and on again between sweeps is still listed; masking out
        // ListedFor keeps it from being called twice.
        LoopCallbacks missing = Overrides.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedFor;
        physicsStep.AddIf(missing, component);
        frame.AddIf(missing, component);
        lateFrame.AddIf(missing, component);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out Component? component))
        {
            // A component re-enabled before its first frame sits in the queue twice, and its
            // second entry ends here. A stopped one is queued again when it next runs.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            // Set before Enlist, which would otherwise queue the component again without end.
            component.HadFirstFrame = true;
            component.Tell(static starting => starting.OnFirstFrame());
            Enlist(component);
        }
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    private static LoopCallbacks FindOverrides(Type type)
    {
        return Overridden(nameof(Component.OnPhysicsStep), LoopCallbacks.PhysicsStep)
            | Overridden(nameof(Component.OnFrame), LoopCallbacks.Frame)
            | Overridden(nameof(Component.OnLateFrame), LoopCallbacks.LateFrame);

        // Reflection returns the most derived override, so Component as declaring type means there
        // is none.
        LoopCallbacks Overridden(string method, LoopCallbacks callback) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? LoopCallbacks.None
                : callback;
    }

    // What an earlier pass of this frame showed gets its first frame now, so it is never drawn half set up.
    private void Run(Pass pass)
    {
        RunFirstFrames();
        pass.Run();
    }

    private sealed class Pass(LoopCallbacks kind, Action<Component> callback)
    {
        private readonly List<Component> listed = [];

        public void AddIf(LoopCallbacks wanted, Component component)
        {
            if ((wanted & kind) == 0)
                return;

            component.ListedFor |= kind;
            listed.Add(component);
        }

        /// <summary>Calls the running components and drops the others in one sweep. Those added meanwhile wait a turn.</summary>
        public void Run()
        {
            int count = listed.Count, kept = 0;
            for (int i = 0; i < count; i++)
            {
                Component component = listed[i];
                if (component.IsRunning)
                {
                    listed[kept++] = component;
                    component.Tell(callback);
                }
                else
                {
                    component.ListedFor &= ~kind;
                }
            }

            // With five listed, two stopped and one added by a callback, kept is 3: slots 3 and 4
            // go and the newcomer moves to index 3.
            listed.RemoveRange(kept, count - kept);
        }
    }
}
