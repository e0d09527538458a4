using Spadetide.Engine.Input;

namespace Spadetide.Engine.Characters;

/// <summary>Carries the movement keys over from frames to physics steps, so that a tap between two steps still counts.</summary>
internal sealed class MovementInput
{
    private const float JumpBufferSeconds = 0.1f;

    private long lastReadFrame = -1;
    private bool stepHasSeenIt;
    private float jumpWantedFor;

    /// <summary>Right is X and forward is Z; of length 1 or 0.</summary>
    public Vector3 Direction { get; private set; }

    public bool WantsJump => jumpWantedFor > 0;

    public void Read(bool accepted)
    {
        if (!accepted)
            (Direction, jumpWantedFor) = (Vector3.Zero, 0);
        if (!accepted || lastReadFrame == Clock.Frame)
            return;

        lastReadFrame = Clock.Frame;
        var keys = new Vector3(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), 0, Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (stepHasSeenIt || keys != Vector3.Zero)
            (Direction, stepHasSeenIt) = (keys.Direction, false);
        if (Controls.WasPressed(Key.Space))
            jumpWantedFor = JumpBufferSeconds + GameClock.PhysicsStep;
    }

    public void SpendJump() => jumpWantedFor = 0;

    public void EndStep()
    {
        stepHasSeenIt = true;
        jumpWantedFor -= GameClock.PhysicsStep;
    }

    private static int Held(Key key, Key twin) => Controls.IsDown(key) || Controls.IsDown(twin) ? 1 : 0;
}
