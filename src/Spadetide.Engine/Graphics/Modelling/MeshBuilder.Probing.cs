using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spadetide.Engine.Graphics.Modelling;

// Questions about what is built so far, so that details can be set on a surface without working out where it lies.
public sealed partial class MeshBuilder
{
    /// <summary>Where a point of the current scope lies in the finished mesh.</summary>
    public Vector3 ToMesh(Vector3 point) => Vector3.Transform(point, frame.Transform);

    /// <summary>The first outer surface along a ray. The ray and the answer are in the space of the current scope.</summary>
    /// <remarks>It runs hot while the first scene is built, sooner than the runtime would get round to tuning it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector3 Point, Vector3 Normal)? Probe(Vector3 from, Vector3 direction)
    {
        Vector3 origin = ToMesh(from), along = Vector3.TransformNormal(direction, frame.Transform), normal = default;
        ReadOnlySpan<Vertex> corners = CollectionsMarshal.AsSpan(vertices);
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < indices.Count; i += 3)
        {
            ref readonly Vertex a = ref corners[indices[i]], b = ref corners[indices[i + 1]], c = ref corners[indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, across = Vector3.Cross(along, ac);
            float facing = Vector3.Dot(ab, across);
            if (facing < 1e-9f)
                continue;

            // The slack keeps a ray from slipping through the seam between two triangles.
            const float Slack = 1e-4f;
            Vector3 offset = origin - a.Position, up = Vector3.Cross(offset, ab);
            float u = Vector3.Dot(offset, across) / facing, v = Vector3.Dot(along, up) / facing;
            float distance = Vector3.Dot(ac, up) / facing;
            if (u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance >= 0 && distance < nearest)
                (nearest, normal) = (distance, a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v);
        }

        if (float.IsInfinity(nearest))
            return null;
        return (from + direction * nearest, Vector3.TransformNormal(normal, Matrix4x4.Transpose(frame.Transform)).Direction);
    }
}
