namespace Spadetide.Engine.Navigation;

/// <summary>A plane, as its height over the origin and its rise for each metre of the ground plan.</summary>
internal readonly record struct Slope(float Height, Vector2 Rise)
{
    /// <summary>The plane is rounded a little, so that faces which lie flush give equal slopes.</summary>
    public static Slope Through(Vector3 point, Vector3 normal)
    {
        var rise = new Vector2(MathF.Round(-normal.X / normal.Y, 4), MathF.Round(-normal.Z / normal.Y, 4));
        return new Slope(MathF.Round(point.Y - Vector2.Dot(rise, Patch.Plan(point)), 3), rise);
    }

    public Vector3 Over(Vector2 plan) => new(plan.X, Height + Vector2.Dot(Rise, plan), plan.Y);
}
