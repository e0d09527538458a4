namespace Spadetide.Engine.Navigation.Baking;

/// <summary>A box in world space, turned any way.</summary>
internal readonly record struct BakeBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize)
{
    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre));

    public static BakeBox Of(Entity entity, Vector3 centre, Vector3 size) =>
        new(entity.ToWorld(centre), entity.Rotation, Vector3.Abs(size * entity.Scale) / 2);

    /// <summary>The normal of one of the three pairs of faces, taking the face that looks up.</summary>
    public Vector3 UpwardAxis(int index)
    {
        Vector3 axis = Vector3.Zero.WithElement(index, 1).Rotated(Rotation);
        return axis.Y < 0 ? -axis : axis;
    }
}

internal readonly record struct AreaBox(BakeBox Box, int Area);
