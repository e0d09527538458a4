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
    private Quaternion aim = Quaternion.Identity;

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
        place = Vector3.Lerp(place, spot.Position + shift, share);
        aim = Quaternion.Slerp(aim, spot.Rotation, share);

        // The view follows the canvas as a squarer screen or a banner reshapes it, so models keep their place among the panels.
        Vector2 screen = Vector2.Max(Controls.ScreenSize, Vector2.One);
        float banner = Gui.BottomInset * Canvas.ScaleToFit(screen);
        float canvasHeight = Canvas.ReferenceSize.Y * Canvas.ScaleToFit(screen with { Y = screen.Y - banner });
        float slopePerPixel = 2 * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / canvasHeight;
        lens.FieldOfView = 2 * AngleOf(screen.Y / 2);

        float phase = (float)Clock.RealTime * DriftPace;
        Vector3 drift = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.4f) / 3, 0) * DriftMetres;
        Entity.SetPose(place + drift, aim * Quaternion.Euler(AngleOf(banner / 2), 0, 0));

        float AngleOf(float pixels) => MathF.Atan(pixels * slopePerPixel) * Scalar.RadiansToDegrees;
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
