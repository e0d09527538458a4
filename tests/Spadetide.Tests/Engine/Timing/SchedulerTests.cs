/*
 * Checks when routines, delayed calls and asynchronous loads run and end as simulated time passes.
 * Apart from the stall test, a test adds the shared Owner component to a Sandbox entity, starts
 * work on it, steps frames, and compares the notes that Outer, Inner, Note and Call left in done.
 * xUnit builds a new instance for each case, so done and owner begin fresh.
 */
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Timing;

public sealed class SchedulerTests
{
    private readonly List<string> done = [];
    private readonly Owner owner = new();

    /// <summary>
    /// Undisturbed, the call comes at 0.5 s and both ends at 1 s, within the two seconds run below.
    /// Hiding ends the routine for good even when the entity is shown again, but spares the delayed
    /// call; cancelling does the reverse.
    /// </summary>
    [Theory]
    [InlineData("nothing", "outer inner call inner-end outer-end")]
    [InlineData("disable", "outer inner call inner-end outer-end")]
    [InlineData("stop", "outer inner call")]
    [InlineData("hide and show", "outer inner call")]
    [InlineData("cancel", "outer inner inner-end outer-end")]
    [InlineData("destroy", "outer inner")]
    [InlineData("change scene", "outer inner")]
    public void RoutinesAndDelayedCallsEndWithTheirOwner(string interruption, string expected)
    {
        using var sandbox = new Sandbox();
        Entity entity = sandbox.Add("Owner", owner);
        Routine routine = owner.StartRoutine(Outer());
        owner.After(0.5f, Call);
        // No frame has run yet: StartRoutine itself carries the routine, nested one included, up
        // to its first timed wait.
        Assert.Equal(["outer", "inner"], done);

        Action interrupt = interruption switch
        {
            "disable" => () => owner.Enabled = false,
            "stop" => routine.Stop,
            "hide and show" => () => entity.Hidden().Show(),
            "cancel" => () => owner.CancelDelayedCalls(Call),
            "destroy" => entity.Destroy,
            "change scene" => () => Stage.Load(new SceneDefinition("Next", _ => { })),
            _ => () => sandbox.Frame(),
        };
        interrupt();
        sandbox.Run(2);

        Assert.Equal(expected, string.Join(' ', done));
    }

    [Fact]
    public void APauseHoldsGameTimeButNotRealTime()
    {
        using var sandbox = new Sandbox();
        sandbox.Add("Owner", owner);
        owner.StartRoutine(Note(Wait.Seconds(1), "game"));
        owner.StartRoutine(Note(Wait.RealSeconds(1), "real"));

        Clock.TimeScale = 0;
        sandbox.Run(3);
        // At double speed 0.4 real seconds are 0.8 game seconds, short of the one second waited
        // for; the next 0.2 bring it to 1.2.
        Clock.TimeScale = 2;
        sandbox.Run(0.4);
        Assert.Equal(["real"], done);

        sandbox.Run(0.2);
        Assert.Equal(["real", "game"], done);
    }

    [Fact]
    public void AStallIsNotCaughtUpWith()
    {
        using var sandbox = new Sandbox();

        sandbox.Frame(60);

        // The long frame counts in full as real time but moves game time on by half a second at
        // most.
        Assert.InRange(Clock.Time, 0.01, 0.5);
        Assert.Equal(60, Clock.RealTime, 3);
    }

    [Fact]
    public void AFailingRoutineEndsAloneAndIsLogged()
    {
        using var sandbox = new Sandbox();
        sandbox.Add("Owner", owner);
        owner.StartRoutine(Note(Wait.Until(() => throw new InvalidOperationException("boom")), "broken"));
        owner.StartRoutine(Note(Wait.NextFrame, "sound"));

        sandbox.Run(0.1);

        Assert.Equal(["sound"], done);
        sandbox.Logged.ExpectError("Owner failed: boom");
    }

    [Theory]
    [InlineData("pets/CRAB", true)]
    [InlineData("Pets/Nothing", false)]
    public void AnAsynchronousLoadEndsInALaterFrameWhetherOrNotItFindsAnything(string path, bool found)
    {
        using var sandbox = new Sandbox();
        sandbox.Add("Owner", owner);
        Resources.AddTemplate("Pets/Crab", () => new Entity("Crab"));

        // The path pets/CRAB finds the template despite its different case. A path that finds
        // nothing still completes the request, with a null Resource, so a routine waiting on it
        // goes on.
        ResourceRequest<Template> request = Resources.LoadAsync<Template>(path);
        owner.StartRoutine(Note(request.Wait, "loaded"));
        Assert.False(request.IsDone);
        sandbox.Frame();

        Assert.Equal(["loaded"], done);
        Assert.Equal(found, request.Resource is not null);
    }

    private void Call() => done.Add("call");

    private IEnumerator<Wait> Outer()
    {
        done.Add("outer");
        yield return Wait.For(Inner());
        done.Add("outer-end");
    }

    private IEnumerator<Wait> Inner()
    {
        done.Add("inner");
        yield return Wait.Seconds(1);
        done.Add("inner-end");
    }

    private IEnumerator<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        done.Add(note);
    }

    private sealed class Owner : Component;
}
