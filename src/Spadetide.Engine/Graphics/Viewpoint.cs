namespace Spadetide.Engine.Graphics;

/// <summary>What a camera takes in during one frame.</summary>
public readonly struct Viewpoint
{
    private readonly Frustum frustum;
    private readonly float heightPerMetreAway;

    public Viewpoint(Camera camera, float aspect)
    {
        (Position, Forward, Right, Up) = (camera.Entity.Position, camera.Entity.Forward, camera.Entity.Right, camera.Entity.Up);
        ViewProjection = camera.View * camera.Projection(aspect);
        Subject = camera.Subject;
        frustum = new Frustum(ViewProjection);
        heightPerMetreAway = 2 * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);
    }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 ViewProjection { get; }

    public Bounds? Subject { get; }

    /// <summary>Metres ahead of the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Where the point is seen on a pane one metre ahead: metres right of its middle, and down from it.</summary>
    public Vector2 Project(Vector3 point) =>
        new Vector2(Vector3.Dot(point - Position, Right), -Vector3.Dot(point - Position, Up)) / DepthOf(point);

    /// <summary>Where a pixel of a picture of that size lies on the pane of <see cref="Project"/>.</summary>
    public Vector2 PaneAt(Vector2 pixel, Vector2 picture) => (pixel - picture / 2) * (heightPerMetreAway / picture.Y);

    public bool Sees(in Bounds bounds) => frustum.Touches(bounds);

    /// <summary>To the nearest point of the box; 0 from inside.</summary>
    public float DistanceTo(in Bounds bounds) => Position.DistanceTo(Vector3.Clamp(Position, bounds.Min, bounds.Max));

    /// <summary>The share of the picture's height that the longest side of the box would fill.</summary>
    public float ScreenHeightOf(in Bounds bounds) =>
        bounds.LongestSide / MathF.Max(Position.DistanceTo(bounds.Centre) * heightPerMetreAway, 1e-4f);
}
