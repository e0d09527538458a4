/*
 * Drives a figure's animator by its parameters on a sandbox stage, frame by frame, and checks what
 * comes of it: the weapon events raised, where bones and hands end up, and what is allocated. The
 * constructor hooks both events to one shared list, puts the figure on the stage and runs a frame,
 * so each test begins with a figure that is already in play. xUnit makes a new instance for each
 * case, so the list starts empty.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Engine.Animation;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.People;

public sealed class FigureMotionTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Figure figure = new("Figure", Characters.All[0].Look);
    private readonly List<string> events = [];

    public FigureMotionTests()
    {
        Animator.On("SwingWeapon", () => events.Add("swing"));
        Animator.On("RestWeapon", () => events.Add("rest"));
        sandbox.App.Stage.Add(figure.Root);
        sandbox.Frame();
    }

    private Animator Animator => figure.Animator;

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.3)]
    public void OneHitIsOneSwingAtAnyFrameRate(double frameSeconds)
    {
        Animator.SetTrigger("Hit");
        // At 0.3 seconds a frame the swing is over within a few steps, so events that fall between
        // two frames must still be raised, once each and in order.
        for (double time = 0; time < 3; time += frameSeconds)
            sandbox.Frame(frameSeconds);

        Assert.Equal(["swing", "rest"], events);
    }

    [Theory]
    [InlineData("HitNew")]
    [InlineData("Attack")]
    public void AHeldAttackKeepsSwingingAndFinishesItsLastSwing(string parameter)
    {
        Animator.SetBool(parameter, true);
        sandbox.Run(1.25);
        Animator.SetBool(parameter, false);
        // Two more seconds leave room for a fourth swing, which must not come once the parameter
        // is false.
        sandbox.Run(2);

        Assert.Equal(["swing", "rest", "swing", "rest", "swing", "rest"], events);
    }

    [Theory]
    [InlineData(0.05, "")]
    [InlineData(0.25, "swing rest")]
    public void SwitchingTheAnimatorOffEndsTheSwingForGood(double secondsIn, string expected)
    {
        Animator.SetTrigger("Hit");
        sandbox.Run(secondsIn);
        Animator.Enabled = false;
        // No frame runs between switching off and this check. At 0.05 seconds no swing has been
        // raised, so no rest is owed; at 0.25 the rest must already be there.
        Assert.Equal(expected, string.Join(' ', events));

        Animator.Enabled = true;
        // The list must stay as it was: a swing cut short is dropped, not resumed.
        sandbox.Run(1);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void TheBladeStrikesOnTimeAndKeepsStrikingUnderFastTapping()
    {
        // A child of the grip at the top of the shovel's mesh, so it follows the blade's end as
        // the hand moves.
        Entity tip = figure.Grip.AddChild("Tip", Vector3.Up * Shovels.All[0].Mesh.Bounds.Max.Y);
        Animator.SetTrigger("Shovel");
        sandbox.Run(0.2);
        Assert.False(IsInGround());
        sandbox.Run(0.1);
        Assert.True(IsInGround());

        // Twenty triggers in 120 frames must give only six to eight strikes. Taps that restarted
        // the stroke would keep the blade from landing, and a strike for each tap would be too
        // many.
        int strikes = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // Read before the frame, so that only the entry into the ground counts, however long
            // the blade stays there.
            bool wasIn = IsInGround();
            if (frame % 6 == 0)
                Animator.SetTrigger("Shovel");
            sandbox.Frame();
            strikes += !wasIn && IsInGround() ? 1 : 0;
        }

        Assert.InRange(strikes, 6, 8);

        bool IsInGround() => tip.Position is { Y: < 0.1f, Z: > 0.5f };
    }

    [Fact]
    public void CarryingRaisesBothArmsAndTwoCreaturesRideApart()
    {
        // No parameter is set: a child under the anchors is all that raises the arms, and
        // destroying it lowers them again.
        Entity first = figure.CarryAnchor.AddChild("First"), second = figure.SecondCarryAnchor.AddChild("Second");
        sandbox.Run(0.6);
        Assert.All([figure.Grip, figure.HandAnchor], hand => Assert.True(hand.Position.Y > 1.6f));
        Assert.True(first.Position.DistanceTo(second.Position) > 1.2f);

        first.Destroy();
        second.Destroy();
        sandbox.Run(0.6);
        Assert.All([figure.Grip, figure.HandAnchor], hand => Assert.True(hand.Position.Y < 0.8f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void AFigureThatIsToldNoSpeedStridesWhenItIsMoved(float speed, bool strides)
    {
        float widest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            figure.Root.Position += Vector3.UnitZ * speed * Sandbox.FrameSeconds;
            sandbox.Frame();
            // Both legs travel with the root, so their difference leaves only the stride. The
            // widest is kept because the legs pass each other during a stride.
            widest = MathF.Max(widest, figure[Bone.LeftLowerLeg].Position.Z - figure[Bone.RightLowerLeg].Position.Z);
        }

        Assert.Equal(strides, widest > 0.2f);
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        Animator.SetFloat("Speed", 6);
        sandbox.Frame();

        long bytes = Allocation.Of(() =>
        {
            Animator.SetTrigger("Shovel");
            // Advancing the motion directly keeps the stage's own work out of the count.
            for (int frame = 0; frame < 100; frame++)
                figure.Motion.Advance(Animator, Sandbox.FrameSeconds);
        });

        Assert.Equal(0, bytes);
    }
}
