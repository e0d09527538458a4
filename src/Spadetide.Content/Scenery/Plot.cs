namespace Spadetide.Content.Scenery;

/// <summary>A level rectangle of ground set aside for one thing.</summary>
/// <param name="Position">Its middle, at ground level.</param>
/// <param name="Yaw">The way that the front of what stands here faces.</param>
/// <param name="Width">Its size from side to side, seen from the front.</param>
/// <param name="Depth">Its size from front to back.</param>
public readonly record struct Plot(Vector3 Position, float Yaw, float Width, float Depth)
{
    public Plot(float x, float z, float yaw, float width, float depth)
        : this(new Vector3(x, 0, z), yaw, width, depth)
    {
    }

    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    /// <summary>The middle of the front edge.</summary>
    public Vector3 Mouth => ToWorld(new Vector3(0, 0, Depth / 2));

    /// <summary>A point given in the plot's own space, where +Z is its front.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + local.Rotated(Rotation);

    public bool Contains(Vector3 point, float margin = 0)
    {
        Vector3 local = Vector3.Abs((point - Position).Rotated(Quaternion.Conjugate(Rotation)));
        return local.X <= Width / 2 + margin && local.Z <= Depth / 2 + margin;
    }

    /// <summary>The plot with its corners rounded off. It must face along an axis.</summary>
    public Footprint Outline(float corner)
    {
        Vector3 size = Vector3.Abs(new Vector3(Width, 0, Depth).Rotated(Rotation));
        return new Footprint(Position, size.X, size.Z, corner);
    }

    /// <summary>A new child that stands in the middle of the plot and faces its way.</summary>
    public Entity AddTo(Entity parent, string name) => parent.AddChild(name, Position, Yaw);
}
