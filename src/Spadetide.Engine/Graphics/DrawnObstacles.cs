namespace Spadetide.Engine.Graphics;

/// <summary>
/// The pieces of the drawn models round a place, which a camera must neither stand in nor look through, whether or not they
/// have a collider: a sign's lettering, a chest's open lid, bunting. Gather them once a frame, then ask as often as needed.
/// </summary>
public sealed class DrawnObstacles
{
    private readonly List<Candidate> near = [];
    private readonly Func<float, bool> isCut;
    private (Vector3 Eye, Vector3 Way, Bounds Subject) sight;

    public DrawnObstacles() => isCut = share => SeeThrough.Cuts(sight.Eye + sight.Way * share, sight.Eye, sight.Subject);

    /// <summary>Takes the models whose boxes reach into the region, leaving out figures, the ground and what is within one entity.</summary>
    public void Gather(RenderWorld world, in Bounds region, Entity? except = null)
    {
        near.Clear();
        IReadOnlyList<Renderer> renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer model || !Obstructs(model))
                continue;

            Bounds bounds = model.WorldBounds;
            if (!bounds.Overlaps(region) || (except is not null && model.Entity.IsWithin(except)))
                continue;

            Matrix4x4.Invert(model.Entity.WorldMatrix, out Matrix4x4 toLocal);
            Vector3 shrink = model.Entity.Scale;
            near.Add(new Candidate(model, bounds, toLocal, 1 / MathF.Min(shrink.X, MathF.Min(shrink.Y, shrink.Z))));
        }
    }

    /// <summary>
    /// The share of the way at which a ball of that radius, moved along the line, first meets a piece. Pieces that already hold
    /// the start are passed, since the line can only come out of them.
    /// </summary>
    /// <param name="kinds">Which pieces count: the picture cuts away posts, trunks and lamps where they stand in the way.</param>
    /// <param name="watching">
    /// With the box of what an eye at the start watches, pieces are passed where the picture cuts them away for that eye.
    /// </param>
    public float? Entry(Vector3 from, Vector3 way, float radius, Pieces kinds = Pieces.All, Bounds? watching = null)
    {
        float? nearest = null;
        foreach (Candidate candidate in near)
        {
            if (candidate.Bounds.Grown(radius).Entry(from, way) is not { } reached || reached >= (nearest ?? 1))
                continue;

            Vector3 start = Vector3.Transform(from, candidate.ToLocal);
            Vector3 along = Vector3.TransformNormal(way, candidate.ToLocal);
            Func<float, bool>? passes = null;
            if (watching is { } subject && IsCut(candidate.Model, from, subject))
                (sight, passes) = ((from, way, subject), isCut);
            if (candidate.Model.Mesh.Parts.Entry(start, along, radius * candidate.Stretch, kinds, passes: passes) is { } entry
                && entry < (nearest ?? float.PositiveInfinity))
                nearest = entry;
        }

        return nearest;
    }

    /// <summary>
    /// A model with a piece that holds the point, grown by the margin, and the piece's box in the model's own space. A piece that
    /// also holds the other point is passed: a camera can only come out of what its character stands in.
    /// </summary>
    /// <remarks>
    /// What the picture cuts away is not passed: the cut round an eye reaches only a little over it, so an eye in a model
    /// still sees its inside.
    /// </remarks>
    public (MeshRenderer Model, Bounds Part)? Holding(Vector3 point, float margin, Vector3 besides)
    {
        foreach (Candidate candidate in near)
        {
            if (candidate.Bounds.Grown(margin).Contains(point) && candidate.Model.Mesh.Parts.Holding(
                    Vector3.Transform(point, candidate.ToLocal), margin * candidate.Stretch,
                    Vector3.Transform(besides, candidate.ToLocal)) is { } part)
                return (candidate.Model, part);
        }

        return null;
    }

    private static bool IsCut(MeshRenderer model, Vector3 eye, in Bounds subject) =>
        SeeThrough.MayHide(model, model.Materials[0], eye, subject);

    // Figures move about and get out of the way; the ground and water are looked down on, not round; glows are only light.
    private static bool Obstructs(MeshRenderer model) =>
        model is not SkinnedMeshRenderer && !model.IsGround
        && model.Materials is [{ Shading: Shading.Lit or Shading.Translucent }, ..];

    /// <param name="Stretch">How much longer a length is in the model's own space than in the world, at most.</param>
    private readonly record struct Candidate(MeshRenderer Model, Bounds Bounds, Matrix4x4 ToLocal, float Stretch);
}
