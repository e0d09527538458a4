using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Creatures.Sculpting;

/// <summary>
/// A creature in the making. A recipe chains calls that each add a part, in centimetres, on a figurine a little over a metre
/// tall that stands on the origin and faces +Z. The result is scaled afterwards, so only proportions matter.
/// </summary>
internal sealed partial class Figurine(Coarseness coarseness)
{
    private const float Cm = Spot.Centimetre;

    private readonly MeshBuilder mesh = new(coarseness.Detail);
    private readonly List<Joint> joints = [new(JointMotion.Body)];

    /// <summary>In the order of the mesh's bone numbers, which is the same at any coarseness.</summary>
    public IReadOnlyList<Joint> Joints => joints;

    public int TriangleCount => mesh.TriangleCount;

    public Mesh Build(string name) => mesh.Build(name);

    /// <summary>Draws parts on the right and mirrors them on the left.</summary>
    public Figurine Pair(Action<Figurine> draw)
    {
        mesh.BothSides(_ => draw(this));
        return this;
    }

    /// <summary>Repeats parts evenly about the vertical axis.</summary>
    public Figurine Ring(int count, Action<Figurine> draw)
    {
        mesh.Around(count, _ => draw(this));
        return this;
    }

    /// <summary>Repeats upright parts like the ribs of a fan that faces forward, over a spread in degrees.</summary>
    public Figurine Fan(Spot hub, int count, float spread, Action<int> draw) =>
        Repeat(count, i => At(hub, _ => draw(i), roll: spread * ((i + 0.5f) / count - 0.5f)));

    public Figurine Repeat(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
            draw(i);
        return this;
    }

    public Figurine At(Spot at, Action<Figurine> draw, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        Within(mesh.At(at, new Vector3(pitch, yaw, roll), scale), draw);

    /// <summary>Draws parts pressed to a share of their depth.</summary>
    public Figurine Flattened(float depth, Action<Figurine> draw) =>
        Within(mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(1, 1, depth)), draw);

    /// <summary>Draws parts, measured from the pivot, that move about it.</summary>
    public Figurine Moving(JointMotion motion, Spot pivot, Action<Figurine> draw, int side = 1) =>
        Within(OnJoint(new Joint(motion, mesh.ToMesh(pivot), side)), _ => At(pivot, draw));

    /// <summary>Draws a limb on the right, measured from its shoulder, and its mirror image; the two flap.</summary>
    public Figurine Flapping(Spot shoulder, Action<Figurine> draw)
    {
        mesh.BothSides(side => Moving(JointMotion.Flap, shoulder, draw, side));
        return this;
    }

    /// <summary>Draws a right leg and its mirror image; the two step in turn, the other way about when offbeat.</summary>
    public Figurine Stepping(Action<Figurine> draw, bool offbeat = false)
    {
        mesh.BothSides(side => Within(OnJoint(new Joint(JointMotion.Step, Side: offbeat ? -side : side)), draw));
        return this;
    }

    private MeshBuilder.Scope OnJoint(Joint joint)
    {
        if (!joints.Contains(joint))
            joints.Add(joint);
        return mesh.OnBone(joints.IndexOf(joint));
    }

    private Figurine Within(MeshBuilder.Scope scope, Action<Figurine> draw)
    {
        using (scope)
            draw(this);
        return this;
    }

    private Figurine Part(float radius, Action draw)
    {
        if (radius >= coarseness.SmallestPart)
            draw();
        return this;
    }

    /// <summary>A long part shows from farther off than its thickness suggests.</summary>
    private Figurine Part(float radius, float length, Action draw) =>
        Part(MathF.Sqrt(radius * MathF.Max(radius, length * 0.6f)), draw);
}
