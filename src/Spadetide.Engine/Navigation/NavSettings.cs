namespace Spadetide.Engine.Navigation;

/// <summary>The walker that a mesh is baked for.</summary>
public sealed record NavSettings
{
    /// <summary>The gap kept from walls and edges, and the grain of the bake: a doorway four radii wide is always open.</summary>
    public float AgentRadius { get; init; } = 0.35f;

    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.45f;

    public float SlopeLimit { get; init; } = 46;

    /// <summary>
    /// Nothing outside is baked. Set it when a collider, such as a sea bed, reaches far beyond where anyone walks.
    /// </summary>
    public Bounds Limits { get; init; } = Bounds.Around(Vector3.Zero, new Vector3(800));
}
