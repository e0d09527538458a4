namespace Spadetide.Engine.Graphics;

/// <summary>A level ribbon through points of the world, with chevrons that flow from the first point to the last.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = new Vector3[2];

    /// <summary>Points that were set stay as they are when the count changes. Fewer than two draw nothing.</summary>
    public int PointCount
    {
        get;
        set
        {
            if (value > points.Length)
                Array.Resize(ref points, value * 2);
            field = value;
        }
    } = 2;

    public float Width { get; set; } = 0.9f;

    public Color Color { get; set; } = Color.White;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, PointCount);

    public override Bounds WorldBounds
    {
        get
        {
            Bounds bounds = Bounds.Empty;
            foreach (Vector3 point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public void SetPoint(int index, Vector3 world) => points.AsSpan(0, PointCount)[index] = world;
}
