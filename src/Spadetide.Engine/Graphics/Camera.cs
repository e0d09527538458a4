namespace Spadetide.Engine.Graphics;

/// <summary>Looks along its entity's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    /// <summary>
    /// Nearer than this to a figure's middle, or to its subject's for what the subject wears and holds, the picture leaves
    /// them out, or it would show their faces from the inside.
    /// </summary>
    public const float NearestFigure = 1.4f;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 700;

    /// <summary>The box around what it watches, which labels and scenery make way for.</summary>
    public Bounds? Subject { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Entity.Position, Entity.Forward, Entity.Up);

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.DegreesToRadians, aspect, NearClip, FarClip);

    protected override void OnEnabled() => Visuals.Cameras.Add(this);

    protected override void OnDisabled() => Visuals.Cameras.Remove(this);
}
