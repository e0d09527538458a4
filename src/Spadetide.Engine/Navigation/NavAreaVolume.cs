namespace Spadetide.Engine.Navigation;

/// <summary>Gives the ground inside a box an area number. Where volumes overlap, the later one in the scene wins.</summary>
public sealed class NavAreaVolume : Component
{
    public required int Area { get; init; }

    /// <summary>The box must enclose the ground's surface, not merely rest on it.</summary>
    public required Vector3 Size { get; init; }

    public Vector3 Centre { get; init; }
}
