/*
 * Keeps one shader program for each distinct SurfaceKind and hands it out ready for drawing. Use
 * finds or compiles the program, binds it and returns it, so that a caller can then pass it to
 * SetPose along with the placement of the mesh. Dispose releases all that were compiled.
 */
using System.Globalization;
using Silk.NET.OpenGL;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

internal enum Surface
{
    Lit,

    /// <summary>Lit, but with no shadows, haze or material.</summary>
    Portrait,

    Unlit,
    Water,
    Outline,
    Depth,
}

/// <summary>A software rasteriser pays for both sides of a branch, so each combination is a program of its own.</summary>
internal readonly record struct SurfaceKind(
    Surface Surface, bool Skinned = false, bool Textured = false, bool SoftShadows = false, bool SeeThrough = false);

/// <summary>The programs that draw meshes, each compiled when first needed.</summary>
internal sealed class SurfacePrograms(GL gl) : IDisposable
{
    public const TextureUnit ShadowUnit = TextureUnit.Texture1;

    private const string PoseRows = "uPose";

    private readonly Dictionary<SurfaceKind, ShaderProgram> programs = [];

    public static void SetPose(ShaderProgram program, in Matrix4x4 world)
    {
        Span<Vector4> rows = stackalloc Vector4[3];
        WriteRows(world, rows);
        program.Set(PoseRows, rows);
    }

    public static void SetPose(ShaderProgram program, SkinnedMeshRenderer model)
    {
        // Bones lie end to end, three rows each, so bone 2 fills rows 6 to 8. The shader's array
        // is compiled for MaxBones, which BoneCount must not exceed.
        Span<Vector4> rows = stackalloc Vector4[model.BoneCount * 3];
        for (int bone = 0; bone < model.BoneCount; bone++)
            WriteRows(model.BoneMatrix(bone), rows[(bone * 3)..]);
        program.Set(PoseRows, rows);
    }

    public ShaderProgram Use(SurfaceKind kind)
    {
        if (!programs.TryGetValue(kind, out ShaderProgram? program))
            programs[kind] = program = Compile(kind);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private static void WriteRows(in Matrix4x4 world, Span<Vector4> rows)
    {
        // Matrix4x4 keeps its translation in the fourth row. Transposed, that moves into the W of
        // the first three rows, and the row left out is 0, 0, 0, 1 as long as the matrix is
        // affine.
        Matrix4x4 turned = Matrix4x4.Transpose(world);
        (rows[0], rows[1], rows[2]) = (turned.X, turned.Y, turned.Z);
    }

    private ShaderProgram Compile(SurfaceKind kind)
    {
        (string vertex, string fragment) = kind.Surface switch
        {
            Surface.Lit or Surface.Portrait => ("surface.vert", "lit.frag"),
            Surface.Unlit => ("surface.vert", "unlit.frag"),
            Surface.Water => ("surface.vert", "water.frag"),
            Surface.Outline => ("outline.vert", "outline.frag"),
            _ => ("depth.vert", "depth.frag"),
        };
        // The invariant culture and the format keep a decimal point in the number: 2 is written as
        // 2.0, never as 2 or 2,0.
        ShaderProgram program = ShaderProgram.Load(gl, vertex, fragment,
            $"BONES {(kind.Skinned ? SkinnedMeshRenderer.MaxBones : 1)}",
            $"TEXTURED {(kind.Textured ? 1 : 0)}",
            $"SOFT_SHADOWS {(kind.SoftShadows ? 1 : 0)}",
            $"SEE_THROUGH {(kind.SeeThrough ? 1 : 0)}",
            string.Create(CultureInfo.InvariantCulture, $"NEAREST_SCENERY {SeeThrough.NearestScenery:0.0###}"),
            $"IN_WORLD {(kind.Surface == Surface.Portrait ? 0 : 1)}");
        program.Use();
        // A sampler takes the unit's index, here 1, not the enum's value. The program remembers
        // it, so setting it once is enough.
        program.Set("uShadowMap", ShadowUnit - TextureUnit.Texture0);
        return program;
    }
}
