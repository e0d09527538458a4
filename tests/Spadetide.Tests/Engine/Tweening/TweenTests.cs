/*
 * Runs tweens on sandbox entities through simulated frames and checks where they arrive and how
 * often their completion callbacks fire. Time moves only through the sandbox, so the positions
 * expected part-way follow from the durations.
 */
using Spadetide.Engine.Tweening;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Tweening;

public class TweenTests
{
    [Fact]
    public void SequenceStepsStartWhereTheLastEndedAndCompleteOnce()
    {
        using var sandbox = new Sandbox();
        Entity thing = sandbox.Add("thing");
        int completions = 0;
        thing.Sequence()
            .Append(thing.MoveTo(new Vector3(10, 0, 0), 1))
            .Append(thing.MoveTo(new Vector3(10, 0, 4), 1).Eased(Ease.Linear))
            .Join(thing.ScaleTo(new Vector3(3), 0.25f))
            .OnComplete(() => completions++);

        // This is halfway through the second step, so z is 2, and the joined scaling ended at 1.25
        // s. Had the second move started from where the entity stood when the sequence was built,
        // x would not be 10 here.
        sandbox.Run(1.5);
        Assert.Equal(0, thing.Position.DistanceTo(new Vector3(10, 0, 2)), 0.01);
        Assert.Equal(new Vector3(3), thing.LocalScale);

        sandbox.Run(2);
        Assert.Equal((new Vector3(10, 0, 4), 1), (thing.Position, completions));
    }

    [Fact]
    public void SpinMakesEveryTurn()
    {
        using var sandbox = new Sandbox();
        Entity wheel = sandbox.Add("wheel");
        wheel.SpinTo(new Vector3(0, 0, -810), 2).Eased(Ease.OutCubic);

        // Euler angles wrap, so the final rotation can't tell -810 degrees from -90. Summing the
        // signed change of each frame can, as long as no frame turns the wheel by half a turn or
        // more.
        float turned = 0;
        for (int frame = 0; frame < 130; frame++)
        {
            float before = wheel.LocalRotation.EulerAngles.Z;
            sandbox.Frame();
            turned += Scalar.DeltaAngle(before, wheel.LocalRotation.EulerAngles.Z);
        }

        Assert.Equal(-810, turned, 0.1);
    }

    [Fact]
    public void KilledDestroyedAndPausedTweensDoNotComplete()
    {
        using var sandbox = new Sandbox();
        List<string> completed = [];
        Tween Move(Entity entity) => entity.MoveTo(Vector3.One, 0.5f).OnComplete(() => completed.Add(entity.Name));
        Entity killed = sandbox.Add("killed"), destroyed = sandbox.Add("destroyed");
        Move(killed);
        Move(destroyed);
        Move(sandbox.Add("hidden").Hidden());
        killed.KillTweens();
        destroyed.Destroy();

        Clock.TimeScale = 0;
        sandbox.Run(1);
        Assert.Empty(completed);
        Clock.TimeScale = 1;
        sandbox.Run(1);

        // Hiding an entity does not hold up its tween, which finishes once time moves again.
        Assert.Equal(["hidden"], completed);
    }
}
