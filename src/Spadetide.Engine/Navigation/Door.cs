namespace Spadetide.Engine.Navigation;

/// <summary>
/// The stretch of a patch's side, from <paramref name="Start"/> to <paramref name="End"/>, that opens on a neighbour.
/// </summary>
internal readonly record struct Door(Patch To, int Axis, int Sign, float Start, float End)
{
    /// <summary>Paths keep this far from a door's posts, so that rounding never puts them on the wrong side of one.</summary>
    public const float Margin = 0.04f;

    public float Side => To.Side(Axis, -Sign);

    /// <summary>The point of the opening nearest to a place along it, some depth past the threshold.</summary>
    public Vector2 At(float along, float depth = 0)
    {
        float across = Side + Sign * depth, inside = Math.Clamp(along, Start + Margin, End - Margin);
        return Axis == 0 ? new Vector2(across, inside) : new Vector2(inside, across);
    }

    public Gateway Entrance(Patch from) => GatewayAt(from, -Margin);

    public Gateway Exit() => GatewayAt(To, Margin);

    private Gateway GatewayAt(Patch patch, float depth) => (Axis == 0) == (Sign > 0)
        ? new Gateway(patch, At(End, depth), At(Start, depth))
        : new Gateway(patch, At(Start, depth), At(End, depth));
}

/// <summary>A line inside a patch that a path must cross, with its ends as the walker sees them.</summary>
internal readonly record struct Gateway(Patch Patch, Vector2 Left, Vector2 Right);
