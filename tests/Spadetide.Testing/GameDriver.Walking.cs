using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;

namespace Spadetide.Testing;

public sealed partial class GameDriver
{
    private const float LongestWalkSeconds = 120;
    private const float StuckSeconds = 2;
    private const float StuckWithin = 0.3f;
    private const float CornerReach = 0.3f;
    private const float SameStorey = 2;
    private const float StoppingSeconds = 0.15f;
    private const int FramesBetweenPlans = 20;

    private ThirdPersonCamera? playerCamera;

    /// <summary>The character that the keys move.</summary>
    public ThirdPersonController Player => PlayerCamera.Target;

    private ThirdPersonCamera PlayerCamera =>
        playerCamera.Live is { IsRunning: true } ? playerCamera! : playerCamera = Find<ThirdPersonCamera>();

    /// <summary>
    /// Walks with the forward key and steers with the mouse, along the navigation path where the scene has one and straight
    /// on otherwise. Fails when the player gets stuck.
    /// </summary>
    /// <param name="until">Ends the walk early: for one that a panel, a wave or a jump pad is meant to cut short.</param>
    public void WalkTo(Vector3 place, float within = 0.5f, Func<bool>? until = null) =>
        Walk(() => place, $"{place:0.#}", within, until);

    /// <summary>Walks up to the entity, following it if it moves.</summary>
    public void WalkTo(Entity target, float within = 1, Func<bool>? until = null) =>
        Walk(() => target.Position, target.Path, within, until);

    /// <summary>Turns the camera, by mouse, until the forward key leads towards the point.</summary>
    public void Face(Vector3 point)
    {
        float turn = Scalar.DeltaAngle(PlayerCamera.Yaw, (point - Player.Entity.Position).Yaw);
        TurnCamera(turn / ThirdPersonCamera.DegreesPerPixel);
    }

    private void Walk(Func<Vector3> goal, string goalName, float within, Func<bool>? until)
    {
        App.MakeCurrent();
        Entity walker = Player.Entity;
        Queue<Vector3> corners = [];
        (Vector3 Place, int Frame) lastProgress = (walker.Position, 0);
        for (int frame = 0; !HasReached(goal(), within) && until?.Invoke() != true; frame++)
        {
            if (walker.Position.DistanceTo(lastProgress.Place) > StuckWithin)
                lastProgress = (walker.Position, frame);
            bool hopeful = (frame - lastProgress.Frame) * FrameSeconds < StuckSeconds
                && frame * FrameSeconds < LongestWalkSeconds;
            Expect(hopeful, $"The player is stuck at {walker.Position:0.#} on the way to {goalName}.");

            if (frame % FramesBetweenPlans == 0)
                corners = new Queue<Vector3>(NavMesh.FindPath(walker.Position, goal()).Skip(1));
            while (corners.Count > 0 && HasReached(corners.Peek(), CornerReach * MathF.Max(1, Player.MovementMultiplier)))
                corners.Dequeue();

            // The first frame only turns, so that the player never sets off the wrong way.
            if (frame == 1)
                Hold(Key.W);
            Face(corners.Count > 0 ? corners.Peek() : goal());
        }

        Release(Key.W);
        Wait(StoppingSeconds);

        bool HasReached(Vector3 point, float reach) =>
            (point - walker.Position).Flat.Length() <= reach && MathF.Abs(point.Y - walker.Position.Y) < SameStorey;
    }
}
