namespace Spadetide.Engine.Graphics.Modelling;

/// <summary>
/// Builds a mesh from simple shapes. Models stand on the origin and face +Z. Turns are pitch, yaw and roll in degrees.
/// </summary>
/// <param name="detail">Scales how finely round shapes are cut; the same recipe at about 0.5 gives a far mesh.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Frame frame = new(Matrix4x4.Identity, Matrix4x4.Identity, Mirrored: false, Bone: 0);

    public float Detail { get; } = detail;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Until the scope is disposed, shapes are scaled, turned and then moved to the position.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) =>
        At(position, Quaternion.Euler(turn), new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) => At(position, Quaternion.Euler(turn), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * frame.Transform;
        Matrix4x4.Invert(transform, out Matrix4x4 inverse);
        return Enter(new Frame(transform, Matrix4x4.Transpose(inverse), transform.GetDeterminant() < 0, frame.Bone));
    }

    /// <summary>Until the scope is disposed, shapes follow this bone.</summary>
    public Scope OnBone(int bone) => Enter(frame with { Bone = (byte)bone });

    /// <summary>Draws the shapes as given and again mirrored across X. The argument is 1, then -1.</summary>
    public void BothSides(Action<int> draw)
    {
        draw(1);
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
            draw(-1);
    }

    /// <summary>Draws the shapes several times, turned evenly about the vertical axis.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                draw(i);
        }
    }

    /// <summary>Copies a finished mesh in, at the current place and on the current bone.</summary>
    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
            Append(vertex);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Adds one vertex and returns its index, for surfaces that the ready shapes do not cover.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default) => Append(new Vertex(
        position, normal, uv, paint.ColorAt(uv.Y).Packed, ToByte(paint.Glow), ToByte(paint.Metal), ToByte(paint.Sway), 0));

    /// <summary>The corners run clockwise when seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(frame.Mirrored ? c : b);
        indices.Add(frame.Mirrored ? b : c);
    }

    /// <summary>A flat convex face whose corners run clockwise when seen from outside.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            AddVertex(corner, normal, paint);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    public Mesh Build(string name) => new(name, [.. vertices], [.. indices]);

    private static byte ToByte(float amount) => (byte)(Scalar.Clamp01(amount) * 255);

    private int Append(Vertex vertex)
    {
        Vector3 normal = Vector3.TransformNormal(vertex.Normal, frame.NormalTransform);
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, frame.Transform),
            Normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal),
            Bone = frame.Bone,
        });
        return vertices.Count - 1;
    }

    private Scope Enter(Frame inner)
    {
        var scope = new Scope(this, frame);
        frame = inner;
        return scope;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Frame outer;

        internal Scope(MeshBuilder builder, Frame outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.frame = outer;
    }

    internal readonly record struct Frame(Matrix4x4 Transform, Matrix4x4 NormalTransform, bool Mirrored, byte Bone);
}
