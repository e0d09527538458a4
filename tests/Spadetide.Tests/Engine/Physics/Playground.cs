/*
 * Gives physics tests a running sandbox that holds a floor and a player with a body, controller,
 * climber and ragdoll. Tests place further boxes where they need them, then advance time through
 * the helpers, which run the sandbox frame by frame. Disposing it disposes the sandbox.
 */
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Physics;

/// <summary>A wide floor with a player on its origin, facing forward.</summary>
internal sealed class Playground : IDisposable
{
    public Playground()
    {
        // A box 2 high centred at -1 has its top at height 0, level with the player's feet at the
        // origin.
        Box(new Vector3(0, -1, 0), new Vector3(400, 2, 400));
        Player = Sandbox.Add("Player", Body, Controller, Climber, Ragdoll);
        Sandbox.Run(0.1);
    }

    public Sandbox Sandbox { get; } = new();

    public Body Body { get; } = new();

    public ThirdPersonController Controller { get; } = new();

    public LadderAction Climber { get; } = new();

    public CharacterRagdoll Ragdoll { get; } = new();

    public Entity Player { get; }

    public Entity Box(Vector3 centre, Vector3 size, float pitch = 0, bool isTrigger = false)
    {
        Entity box = Sandbox.Add("Box", new BoxCollider { Size = size, IsTrigger = isTrigger });
        box.SetPose(centre, Quaternion.Euler(pitch, 0, 0));
        return box;
    }

    public void Hold(Key key, double seconds)
    {
        Controls.Press(key);
        Sandbox.Run(seconds);
        Controls.Release(key);
    }

    /// <summary>The greatest height that the player reaches in that time.</summary>
    public float PeakWithin(double seconds)
    {
        float peak = float.MinValue;
        for (double time = 0; time < seconds; time += Sandbox.FrameSeconds)
        {
            Sandbox.Frame();
            peak = MathF.Max(peak, Player.Position.Y);
        }

        return peak;
    }

    public void RunUntil(Func<bool> condition)
    {
        // At most 600 frames run. The condition is asked once more afterwards, so it must be
        // repeatable, and a timeout fails the test.
        for (int frame = 0; frame < 600 && !condition(); frame++)
            Sandbox.Frame();
        Assert.True(condition());
    }

    public void Dispose() => Sandbox.Dispose();
}
