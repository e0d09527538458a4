using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Frontend.Beach;

/// <summary>Glides to whichever of its spots is shown, and drifts a little so that the picture is never still.</summary>
internal sealed class BeachCamera : Component
{
    private const float FieldOfView = 36, Sharpness = 7;
    private const float DriftMetres = 0.07f, DriftPace = 0.45f;

    private readonly Camera lens = new();
    private Vector3 place;

    public required IReadOnlyList<Entity> Spots { get; init; }

    /// <summary>A step away from the spot, to make room for a panel.</summary>
    public Func<Vector3>? Shift { get; init; }

    public static Entity Spot(Entity root, Vector3 at, Vector3 lookingAt)
    {
        Entity spot = root.AddChild("Camera spot", at);
        spot.LookAt(lookingAt);
        return spot;
    }

    protected override void OnCreated()
    {
        Entity.Add(lens);
        Approach(share: 1, Vector3.Zero);
    }

    protected override void OnLateFrame() => Approach(Scalar.Damping(Sharpness, Clock.RealDeltaTime), Shift?.Invoke() ?? default);

    private void Approach(float share, Vector3 shift)
    {
        Entity spot = ShownSpot();
        float phase = (float)Clock.RealTime * DriftPace;
        place = Vector3.Lerp(place, spot.Position + shift, share);
        Entity.SetPose(
            place + new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.4f) / 3, 0) * DriftMetres,
            Quaternion.Slerp(Entity.Rotation, spot.Rotation, share));

        // On a squarer screen the view grows taller just as the canvas does, so models keep their place between the panels.
        Vector2 fit = Controls.ScreenSize / Canvas.ReferenceSize;
        float halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * MathF.Max(1, fit.Y / MathF.Max(fit.X, 0.01f));
        lens.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
    }

    private Entity ShownSpot()
    {
        for (int i = 1; i < Spots.Count; i++)
        {
            if (Spots[i].Shown)
                return Spots[i];
        }

        return Spots[0];
    }
}
