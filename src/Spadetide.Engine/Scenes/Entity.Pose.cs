namespace Spadetide.Engine.Scenes;

public sealed partial class Entity
{
    private bool worldPoseIsStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int poseVersion;

    /// <summary>Raised at the first change of the world pose since it was last read. Listeners must not read it yet.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorldPose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldPose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of this entity's scale and its ancestors'.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorldPose();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that work which depends on it can be skipped otherwise.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorldPose();
            return poseVersion;
        }
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Takes the world position and rotation of another entity.</summary>
    public void PlaceAt(Entity spot) => SetPose(spot.Position, spot.Rotation);

    /// <summary>Becomes a child of the anchor and sits exactly on it, keeping its own size.</summary>
    public void AttachTo(Entity anchor)
    {
        SetParent(anchor);
        (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    // A stale entity never has fresh children, so the walk can stop at the first stale one.
    private void InvalidateWorldPose()
    {
        if (worldPoseIsStale)
            return;

        worldPoseIsStale = true;
        Moved?.Invoke();
        foreach (Entity child in children)
            child.InvalidateWorldPose();
    }

    private void RefreshWorldPose()
    {
        if (!worldPoseIsStale)
            return;

        worldPoseIsStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * LocalRotation;
            worldScale *= parent.worldScale;
        }

        poseVersion++;
    }
}
