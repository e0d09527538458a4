using System.Collections.Concurrent;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Island.Waves;

/// <summary>
/// A curling wall of water and its foam. The foot of its face lies on the origin and it travels along +Z. It is cut into
/// slices from side to side, each on a bone of its own, so that the crest can heave.
/// </summary>
internal sealed class WaveModel
{
    public const int Slices = SkinnedMeshRenderer.MaxBones;

    // The rounded shoulders reach just into the banks, so that the water fills the lane.
    private const float HalfWidth = Layout.FlatsWidth / 2 + 0.7f;
    private const float SkirtDepth = 2;

    // The outline runs over the top of the wave up to here, the tip of the lip, and then curls under it.
    private const int LipRow = 10;

    // An eye keeps clear of the water by this much more for each metre that it is ahead of the wave or behind it, so that
    // it starts to rise before the wave arrives.
    private const float ClearanceSlope = 0.5f;

    // Past the heave of the crest and the foam on it, and far enough again that the foam does not crowd the picture.
    private const float HeaveRoom = 0.1f, FoamRoom = 1.4f, EyeRoom = 2;

    private static readonly ConcurrentDictionary<WaveKind, WaveModel> Models = [];

    // Up the back, over the lip and down through the barrel, as shares of the depth and the height. Foam is solid from 0.8.
    private static readonly (float Z, float Y, float Light, float Foam)[] Outline =
    [
        (-1, 0, 0.35f, 0.95f), (-0.9f, 0.1f, 0.15f, 0.45f), (-0.78f, 0.3f, 0.1f, 0.1f), (-0.66f, 0.58f, 0.25f, 0.1f),
        (-0.55f, 0.8f, 0.5f, 0.3f), (-0.44f, 0.94f, 0.75f, 0.55f), (-0.32f, 1, 0.9f, 0.72f), (-0.2f, 0.98f, 1, 0.7f),
        (-0.1f, 0.91f, 1, 0.66f), (-0.03f, 0.8f, 1, 0.74f), (0, 0.68f, 1, 1), (-0.06f, 0.71f, 1, 0.8f),
        (-0.13f, 0.78f, 0.9f, 0.3f), (-0.22f, 0.79f, 0.8f, 0.1f), (-0.31f, 0.7f, 0.65f, 0), (-0.36f, 0.54f, 0.35f, 0),
        (-0.35f, 0.36f, 0.1f, 0), (-0.28f, 0.2f, 0, 0.15f), (-0.17f, 0.09f, 0.15f, 0.5f), (-0.07f, 0.04f, 0.5f, 0.75f),
        (0, 0.01f, 0.8f, 1),
    ];

    // Across the wave from -1 to 1: one column for each slice, and finer ones round the shoulders.
    private static readonly float[] Columns =
    [
        -1, -0.985f, -0.95f, -0.9f, .. Enumerable.Range(0, Slices).Select(slice => AcrossAt(slice)), 0.9f, 0.95f, 0.985f, 1,
    ];

    private readonly WaveKind kind;

    private WaveModel(WaveKind kind)
    {
        this.kind = kind;
        (Water, Foam) = (ModelWater(), ModelFoam());
    }

    public Mesh Water { get; }

    public Mesh Foam { get; }

    private float FoamSize => 0.22f + kind.Height * 0.055f;

    /// <summary>Where spray leaves the middle of the crest.</summary>
    public Vector3 Crest => PointAt(0, -0.16f, 0.97f);

    /// <summary>How high an eye over the point, in the model's space, must be to be clear of the water and its foam.</summary>
    public float? LowestEyeOver(Vector3 point)
    {
        float across = point.X / HalfWidth;
        if (MathF.Abs(across) >= 1)
            return null;

        float highest = 0;
        for (int row = 0; row <= LipRow; row++)
        {
            (float z, float y, _, _) = Outline[row];
            highest = MathF.Max(highest,
                y * kind.Height * Shoulder(across) - MathF.Abs(point.Z - z * kind.Depth) * ClearanceSlope);
        }

        return highest + kind.Height * HeaveRoom + FoamSize * FoamRoom + EyeRoom;
    }

    public static WaveModel Of(WaveKind kind) => Models.GetOrAdd(kind, static kind => new WaveModel(kind));

    private static float AcrossAt(int slice) => Scalar.Lerp(-0.82f, 0.82f, slice / (Slices - 1f));

    private static int SliceAt(float across) =>
        (int)MathF.Round(Scalar.InverseLerp(AcrossAt(0), AcrossAt(Slices - 1), across) * (Slices - 1));

    private static float Shoulder(float across) =>
        MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(across), 7))) * (1.04f - 0.16f * across * across);

    private Vector3 PointAt(float across, float z, float y) =>
        new(across * HalfWidth, y * kind.Height * Shoulder(across), z * kind.Depth);

    // A row before and after the outline hangs below it, to meet the sea and the beach.
    private Vector3 GridPoint(int column, int row)
    {
        (float z, float y, _, _) = Outline[Math.Clamp(row, 0, Outline.Length - 1)];
        Vector3 point = PointAt(Columns[Math.Clamp(column, 0, Columns.Length - 1)], z, y);
        return row < 0 || row >= Outline.Length ? point with { Y = -SkirtDepth } : point;
    }

    private Mesh ModelWater()
    {
        var water = new MeshBuilder();
        int rows = Outline.Length + 2;
        for (int column = 0; column < Columns.Length; column++)
        {
            using MeshBuilder.Scope slice = water.OnBone(SliceAt(Columns[column]));
            float shoulderFoam = Scalar.InverseLerp(0.88f, 1, MathF.Abs(Columns[column]));
            for (int row = -1; row <= Outline.Length; row++)
            {
                (_, _, float light, float foam) = Outline[Math.Clamp(row, 0, Outline.Length - 1)];
                Vector3 normal = Vector3.Cross(
                    GridPoint(column, row + 1) - GridPoint(column, row - 1),
                    GridPoint(column + 1, row) - GridPoint(column - 1, row));
                Color color = Color.Lerp(kind.Deep, kind.Bright, light);
                int corner = water.AddVertex(GridPoint(column, row), normal, color, new(MathF.Max(foam, shoulderFoam), 0));
                if (column == 0 || row < 0)
                    continue;

                water.AddTriangle(corner - rows - 1, corner - rows, corner);
                water.AddTriangle(corner - rows - 1, corner, corner - 1);
            }
        }

        return water.Build(kind.Name);
    }

    private Mesh ModelFoam()
    {
        var foam = new MeshBuilder();
        var dice = new RandomSource(seed: (int)kind.Height);
        float size = FoamSize;
        AddRoll(z: -0.01f, y: 0.69f, size);
        AddRoll(z: -0.26f, y: 0.99f, size * 1.1f);
        AddRoll(z: -0.04f, y: 0.02f, size);
        return foam.Build($"{kind.Name} foam");

        void AddRoll(float z, float y, float radius)
        {
            for (float across = -0.97f; across < 0.97f; across += radius * dice.Range(1.1f, 1.6f) / HalfWidth)
            {
                using MeshBuilder.Scope slice = foam.OnBone(SliceAt(across));
                Vector3 scatter = new Vector3(0, dice.Range(-0.3f, 0.3f), dice.Range(-0.5f, 0.3f)) * radius;
                var paint = new Paint(Palette.Ice, Glow: 0.65f, Sway: dice.Value()) { Top = Color.White };
                foam.Sphere(PointAt(across, z, y) + scatter, radius * dice.Range(0.7f, 1.25f), paint, sides: 7);
            }
        }
    }
}
