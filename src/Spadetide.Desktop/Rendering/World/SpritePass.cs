using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Draws every line and every particle in one call.</summary>
internal sealed class SpritePass(GL gl, DrawCounter counter) : IDisposable
{
    private const float ChevronSpacingInWidths = 1.15f;
    private const float ChevronSpeed = 2.4f;
    private const float ChevronFadeMetres = 1.2f;

    // Particles that come close to the camera would fill the picture, so they fade between these multiples of their size.
    private const float GoneWithin = 0.8f, WholeBeyond = 2;

    // Clear of floors, of the markings painted on them, and of the pads and podiums that are run over, the highest of which
    // stand 0.16 m tall: a ribbon at their very height would flicker in and out of them.
    private static readonly Vector3 LineLift = new(0, 0.22f, 0);

    private readonly List<Particle> particles = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly GpuMesh batch = new(gl);
    private readonly BuiltInTexture sheet = new(gl, SpriteSheet.Paint, repeats: false, mipmaps: true);
    private ShaderProgram? program;

    public void Draw(List<Renderer> renderers, in Viewpoint view)
    {
        particles.Clear();
        vertices.Clear();
        indices.Clear();
        foreach (Renderer renderer in renderers)
        {
            if (renderer is LineRenderer line)
                AddLine(line);
            (renderer as ParticleEffect)?.Collect(particles);
        }

        foreach (Particle particle in particles)
            AddParticle(particle, view);
        if (indices.Count == 0)
            return;

        (program ??= ShaderProgram.Load(gl, "sprite.vert", "sprite.frag", "BONES 1")).Use();
        sheet.Bind();
        gl.Disable(EnableCap.CullFace);
        batch.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        batch.Draw(counter);
    }

    public void Dispose()
    {
        batch.Dispose();
        program?.Dispose();
        sheet.Dispose();
    }

    private static Vector3 RightOf(Vector3 heading) => Vector3.Cross(Vector3.Up, heading).Direction;

    private void AddParticle(in Particle particle, in Viewpoint view)
    {
        float size = particle.Size.Y;
        Vector3 centre = particle.Position;
        float alpha =
            particle.Color.A * Scalar.InverseLerp(size * GoneWithin, size * WholeBeyond, centre.DistanceTo(view.Position));
        if (alpha <= 0)
            return;

        // Drawn a little nearer than it is, or the ground would cut into a puff and a lamp into its halo.
        centre = centre.MovedTowards(view.Position, size * 0.3f);

        (float sin, float cos) = MathF.SinCos(particle.Roll * Scalar.DegreesToRadians);
        Vector3 right = (view.Right * cos + view.Up * sin) * (particle.Size.X / 2);
        Vector3 up = (view.Up * cos - view.Right * sin) * (size / 2);
        Color color = particle.Color.WithAlpha(1) * alpha;
        AddQuad((int)particle.Shape, centre - up, right, centre + up, right, particle.Additive ? color.WithAlpha(0) : color);
    }

    // Measured back from the last point, so the chevrons hold their pace while the first point moves with a runner.
    private void AddLine(LineRenderer line)
    {
        ReadOnlySpan<Vector3> points = line.Points;
        Color color = line.Color.WithAlpha(1) * line.Color.A;
        float half = line.Width / 2, length = 0;
        for (int i = 1; i < points.Length; i++)
        {
            AddQuad(SpriteSheet.Ribbon, points[i - 1] + LineLift, RightAt(points, i - 1) * half, points[i] + LineLift,
                RightAt(points, i) * half, color);
            length += points[i - 1].DistanceTo(points[i]);
        }

        float spacing = MathF.Max(line.Width, 0.1f) * ChevronSpacingInWidths;
        float next = spacing - (float)(Clock.Time * ChevronSpeed % spacing), passed = 0;
        for (int i = points.Length - 1; i > 0; i--)
        {
            Vector3 heading = (points[i] - points[i - 1]).Direction, right = RightOf(heading) * (half * 0.85f);
            float stretch = points[i - 1].DistanceTo(points[i]);
            for (; next < passed + stretch; next += spacing)
            {
                Vector3 centre = points[i] + LineLift - heading * (next - passed);
                float fade = Scalar.Clamp01(MathF.Min(next, length - next) / ChevronFadeMetres);
                AddQuad(SpriteSheet.Chevron, centre - heading * half, right, centre + heading * half, right, Color.White * fade);
            }

            passed += stretch;
        }

        static Vector3 RightAt(ReadOnlySpan<Vector3> points, int i) => RightOf(
            (points[i] - points[Math.Max(i - 1, 0)]).Direction
                + (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Direction);
    }

    /// <summary>The middles of the bottom and top edges, each with the step to its right end.</summary>
    private void AddQuad(int cell, Vector3 bottom, Vector3 bottomRight, Vector3 top, Vector3 topRight, Color premultiplied)
    {
        int first = vertices.Count;
        uint color = premultiplied.Packed;
        AddCorner(bottom - bottomRight, -1, -1);
        AddCorner(top - topRight, -1, 1);
        AddCorner(top + topRight, 1, 1);
        AddCorner(bottom + bottomRight, 1, -1);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);

        void AddCorner(Vector3 position, float x, float y) =>
            vertices.Add(new Vertex { Position = position, Uv = SpriteSheet.UvOf(cell, new Vector2(x, y)), Color = color });
    }
}
