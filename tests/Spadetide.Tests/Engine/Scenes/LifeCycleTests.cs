/*
 * Pins down the order in which components hear of their creation, frames and end, and what
 * survives a change of scene or of application. Witness components write each notice into a shared
 * list, and Heard turns that list into one line to compare. Tests move time on by hand with
 * sandbox frames, because loading and destroying take effect within a frame and not at the call.
 * Some also watch a static slot, which must let go of components that are gone.
 */
using System.Runtime.CompilerServices;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    /// <summary>
    /// Static, so it is shared by the tests and outlives each sandbox. A value left by one test
    /// must not show in the next launch.
    /// </summary>
    private static readonly SceneSlot<Witness> Slot = new();

    private readonly List<string> heard = [];

    [Fact]
    public void AScenesComponentsAreAllCreatedBeforeAnyIsEnabledAndHiddenOnesWait()
    {
        using var sandbox = new Sandbox();
        Entity hidden = new Entity("c").With(new Witness(heard)).Hidden();
        Stage.Load(new SceneDefinition("Scene", root =>
        {
            root.AddChild("a").Add(new Witness(heard));
            root.AddChild("b").Add(new Witness(heard));
            root.AddChild(hidden);
            // Nothing is heard while the scene is still being built, even though both witnesses
            // have been added.
            Assert.Empty(heard);
        }));

        sandbox.Frame(0);
        Assert.Equal("a created, b created, a enabled, b enabled", Heard());
        // Just over 0.02 seconds is enough for one physics step, while the frames of zero length
        // in these tests give none.
        sandbox.Frame(0.021);
        Assert.Equal("a first, b first, a step, b step, a frame, b frame, a late, b late", Heard());
        hidden.Show();
        Assert.Equal("c created, c enabled", Heard());
    }

    [Fact]
    public void DestroyingTakesEffectAtTheEndOfTheFrameForEveryReference()
    {
        using var sandbox = new Sandbox();
        Entity parent = new Template(() => new Entity("parent")).Spawn();
        Slot.Value = parent.AddChild("a").Add(new Witness(heard));
        // Drops the notices of creation, so the list below starts with the frame in which the
        // object is destroyed.
        heard.Clear();

        parent.Destroy();
        // The second call must change nothing: the expected line has one disabled and one
        // destroyed.
        parent.Destroy();
        Assert.NotNull(Slot.Value);
        sandbox.Frame(0);

        Assert.Equal("a first, a frame, a late, a disabled, a destroyed", Heard());
        Assert.Null(parent.Live);
        Assert.Null(Slot.Value);
    }

    [Fact]
    public void OnlyWhatIsKeptOutlivesTheSceneAndNothingOutlivesTheApplication()
    {
        using var sandbox = new Sandbox();
        Entity passing = sandbox.Add("a", new Witness(heard));
        Entity kept = sandbox.Add("b", Slot.Value = new Witness(heard));
        kept.KeepAcrossScenes();

        Stage.Load(new SceneDefinition("Next", _ => { }));
        sandbox.Frame();

        Assert.Null(passing.Live);
        Assert.Same(kept, Slot.Value?.Entity);
        Assert.DoesNotContain("b disabled", heard);
        // A second sandbox stands for a new launch. The slot must read as empty there although the
        // first sandbox is not yet disposed.
        using var otherLaunch = new Sandbox();
        Assert.Null(Slot.Value);
    }

    [Fact]
    public void ASlotDoesNotKeepWhatItHeldAlive()
    {
        using var sandbox = new Sandbox();
        // Fill returns a weak reference, which does not keep the witness alive. If the slot or the
        // old scene still held it strongly, the collection would leave it alive and the test would
        // fail.
        WeakReference held = Fill(sandbox);

        Stage.Load(new SceneDefinition("Next", _ => { }));
        sandbox.Frame();
        sandbox.Frame();
        GC.Collect();

        Assert.False(held.IsAlive);
        Assert.Null(Slot.Value);
    }

    [Fact]
    public void AFailingComponentIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        using var sandbox = new Sandbox();
        // The failing witness is added ahead of the other and writes to a list of its own, so "a
        // frame" shows that the frame went on past the exception.
        sandbox.Add("Gremlin", new Witness([]) { Then = ("frame", () => throw new InvalidOperationException("boom")) });
        sandbox.Add("a", new Witness(heard));

        sandbox.Frame();

        Assert.Contains("a frame", heard);
        sandbox.Logged.ExpectError("Gremlin failed: boom");
    }

    [Fact]
    public void QuittingUnloadsTheSceneBeforeItSaves()
    {
        var save = new MemorySaveFile();
        // Leaving this block quits the application. The value is set during destruction, so it
        // reaches the save file only if saving comes after the scene is unloaded.
        using (var sandbox = new Sandbox(new AppOptions { SaveFile = save }))
            sandbox.Add("a", new Witness(heard) { Then = ("destroyed", () => Prefs.SetInt("parting", 1)) });

        Assert.Equal("a created, a enabled, a quit, a disabled, a destroyed", Heard());
        Assert.Equal(1, save.Values["parting"]);
    }

    [Fact]
    public void AComponentThatHidesItselfWhenCreatedIsEnabledOnlyOnceShown()
    {
        using var sandbox = new Sandbox();
        var panel = new Entity("a");
        // Hide runs inside OnCreated, between creation and enabling, so the enabled notice has to
        // wait for Show.
        Stage.Add(panel.With(new Witness(heard) { Then = ("created", panel.Hide) }));
        sandbox.Frame(0);
        Assert.Equal("a created", Heard());

        panel.Show();
        panel.Hide();
        // Showing, hiding and showing again gives three notices, but the first-frame notice still
        // comes once.
        panel.Show();
        sandbox.Frame(0);

        Assert.Equal("a enabled, a disabled, a enabled, a first, a frame, a late", Heard());
    }

    // In a frame of its own, where no temporary can outlive the call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Fill(Sandbox sandbox)
    {
        var witness = new Witness(heard);
        sandbox.Add("a", witness);
        Slot.Value = witness;
        return new WeakReference(witness);
    }

    private string Heard()
    {
        string all = string.Join(", ", heard);
        // Emptied on each call, so every comparison covers just the notices since the last one.
        heard.Clear();
        return all;
    }

    private sealed class Witness(List<string> heard) : Component
    {
        /// <summary>
        /// Left unset, the notice is null and matches nothing, so Act is not called.
        /// </summary>
        public (string Notice, Action Act) Then { get; init; }

        protected override void OnCreated() => Hear("created");

        protected override void OnEnabled() => Hear("enabled");

        protected override void OnFirstFrame() => Hear("first");

        protected override void OnPhysicsStep() => Hear("step");

        protected override void OnFrame() => Hear("frame");

        protected override void OnLateFrame() => Hear("late");

        protected override void OnDisabled() => Hear("disabled");

        protected override void OnDestroyed() => Hear("destroyed");

        protected override void OnQuit() => Hear("quit");

        private void Hear(string notice)
        {
            // Recorded before the action runs, so a notice is kept even when its action throws.
            heard.Add($"{Entity.Name} {notice}");
            if (notice == Then.Notice)
                Then.Act();
        }
    }
}
