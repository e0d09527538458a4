namespace Spadetide.Engine.Graphics;

/// <summary>
/// The hole that the picture cuts in scenery between a following camera and its subject, so that the character stays in sight
/// where the camera has no room to come round: which models may have one, and which of their points it takes away. A camera
/// that decides where it may stand, and a check of what a player sees, ask here.
/// </summary>
/// <remarks>
/// The lit shader (lit.frag) cuts by the same terms and numbers, and on the line of sight the two agree. Off it they differ: the
/// shader also keeps a surface by its slant, such as a floor or a wall that runs along the view, and dithers the edge of the
/// cut. Here there is no surface to slant, so a point beside the line that is counted as cut may still be drawn, and only
/// points well inside the edge count, so that none is taken as gone that the dither keeps.
/// </remarks>
public static class SeeThrough
{
    /// <summary>
    /// Within this many metres across the ground of the eye, scenery is taken away between the subject's knees and a little
    /// over the eye. The lit shader is given it too.
    /// </summary>
    public const float NearestScenery = 2;

    // How far inside the cut's edge a point must be to be sure it is gone: the edge is dithered, a pixel or so wide.
    private const float SureInside = 0.3f;

    /// <summary>
    /// Whether the model is drawn with the cut: it stands taller than the subject and nearer than it, near the line of sight.
    /// Cutting holes costs time on every pixel, so only such scenery is drawn that way.
    /// </summary>
    public static bool MayHide(MeshRenderer model, Material material, Vector3 eye, in Bounds subject)
    {
        if (model is SkinnedMeshRenderer || material.Shading != Shading.Lit || material.Texture is not null)
            return false;

        Bounds bounds = model.WorldBounds;
        float toSubject = DistanceTo(eye, subject);
        return bounds.Max.Y > subject.Max.Y && bounds.Size.Y > 1 && DistanceTo(eye, bounds) < toSubject - 1
            && Vector3.Clamp(subject.Centre, bounds.Min, bounds.Max).DistanceTo(subject.Centre) < toSubject;
    }

    /// <summary>
    /// Whether the cut takes away the point of a model that <see cref="MayHide"/>: in a hole round the line of sight, over
    /// the nearer part of a gateway, or close beside the eye, and never near the subject or below its knees. Surfaces that
    /// run along the line of sight may stay, but they are seen edge on and hide nothing.
    /// </summary>
    public static bool Cuts(Vector3 point, Vector3 eye, in Bounds subject)
    {
        Vector3 sight = subject.Centre - eye;
        float reach = sight.Length();
        if (reach < 1e-4f)
            return false;

        sight /= reach;
        Vector3 offset = point - eye;
        Vector3 across = Vector3.Cross(Vector3.Up, sight);
        float along = Vector3.Dot(offset, sight);
        float aside = (offset - sight * along).Length();
        float sideways = MathF.Abs(Vector3.Dot(offset, across)) / MathF.Max(across.Length(), 0.001f);
        float before = MathF.Min((reach - 1 - along) * 3, (point.Y - subject.Min.Y - 0.7f) * 8);
        float below = (eye.Y + 0.5f - point.Y) * 8;
        float hole = (1.7f - 0.8f * along / reach - aside) * 5;
        float gateway = MathF.Min(MathF.Min((1.7f - sideways) * 5, (0.6f * reach - along) * 3), below);
        float beside = MathF.Min((NearestScenery - offset.Flat.Length()) * 5, below);
        return MathF.Min(before, MathF.Max(hole, MathF.Max(gateway, beside))) - 0.5f > SureInside;
    }

    private static float DistanceTo(Vector3 point, in Bounds bounds) =>
        point.DistanceTo(Vector3.Clamp(point, bounds.Min, bounds.Max));
}
