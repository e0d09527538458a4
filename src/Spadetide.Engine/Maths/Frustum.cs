namespace Spadetide.Engine.Maths;

/// <summary>The space that a view and projection take in, with depth running from 0 to 1.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    /// <summary>May say yes for a box just off a corner, but never no for one that reaches inside.</summary>
    public bool Touches(in Bounds bounds)
    {
        Vector4 centre = new(bounds.Centre, 1), reach = new(bounds.Size / 2, 0);
        return !bounds.IsEmpty
            && Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X)
            && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y)
            && Reaches(axes.Z) && Reaches(axes.W - axes.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
