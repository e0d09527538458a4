/*
 * Draws meshes for surfaces, outlines and shadow depth, which share one cache of uploaded meshes.
 * Each draw goes through Begin, which picks the program, poses it and sets the winding; only then
 * are the pass's own uniforms set and the mesh fetched and drawn. The outline pass sets its
 * stencil and depth tests, and the shadow pass its framebuffer, before calling in.
 */
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering.Textures;
using Spadetide.Engine.Graphics;

namespace Spadetide.Desktop.Rendering.World;

/// <summary>Draws one mesh at a time, for every pass that has meshes to draw.</summary>
internal sealed class MeshPainter(GL gl, TextureCache textures, DrawCounter counter) : IDisposable
{
    private readonly SurfacePrograms programs = new(gl);
    private readonly ExpiringCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), mesh => mesh.Dispose());

    public void Draw(in MeshDraw draw, Surface surface, bool softShadows = false, bool seeThrough = false)
    {
        Material material = draw.Material;
        // Water takes no picture even if its material has one; without a picture the untextured
        // program is chosen and nothing is bound.
        TextureRegion? picture = surface != Surface.Water && material.Texture is { } texture ? textures.Get(texture) : null;
        var kind = new SurfaceKind(surface, Textured: picture is not null, SoftShadows: softShadows, SeeThrough: seeThrough);
        ShaderProgram program = Begin(draw.Renderer, kind);
        program.Set("uTint", material.GetColor(Material.BaseColor, Color.White));
        program.Set("uEmission",
            material.HasKeyword(Material.EmissionKeyword) ? material.GetColor(Material.EmissionColor).Rgb : default);
        program.Set("uCovers", material.Shading == Shading.Additive ? 0f : 1f);
        if (picture is { } region)
        {
            // A region from (0.5, 0) to (1, 0.5) gives a scale of (0.5, 0.5), and the material's
            // offset is mapped into that same region.
            Vector2 scale = region.UvMax - region.UvMin, offset = region.Map(material.GetTextureOffset());
            program.Set("uUvTransform", new Vector4(scale, offset.X, offset.Y));
            gl.BindTexture(TextureTarget.Texture2D, region.Handle);
        }

        meshes.Get(draw.Mesh).Draw(counter);
    }

    /// <param name="reach">How far the surface is pushed out, as a share of half the picture's width and height.</param>
    public void DrawOutline(in MeshDraw draw, Color color, Vector2 reach)
    {
        ShaderProgram program = Begin(draw.Renderer, new SurfaceKind(Surface.Outline));
        program.Set("uColor", color);
        program.Set("uReach", reach);
        GpuMesh mesh = meshes.Get(draw.Mesh);
        mesh.ProvideSmoothNormals(draw.Mesh.Channel3);
        mesh.Draw(counter);
    }

    public void DrawDepth(MeshRenderer renderer, Mesh mesh, in Matrix4x4 viewProjection)
    {
        // The mesh comes separately because shadows may use the far mesh, while the pose is still
        // the renderer's.
        Begin(renderer, new SurfaceKind(Surface.Depth)).Set("uLightViewProjection", viewProjection);
        meshes.Get(mesh).Draw(counter);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>Frees the meshes that have not been drawn since the last time.</summary>
    public void Sweep() => meshes.Sweep();

    public void Dispose()
    {
        programs.Dispose();
        meshes.Dispose();
    }

    private ShaderProgram Begin(MeshRenderer renderer, SurfaceKind kind)
    {
        // Skinned is filled in here, so callers leave it out and the program agrees with the kind
        // of pose set below.
        ShaderProgram program = programs.Use(kind with { Skinned = renderer is SkinnedMeshRenderer });
        if (renderer is SkinnedMeshRenderer skinned)
            SurfacePrograms.SetPose(program, skinned);
        else
            SurfacePrograms.SetPose(program, renderer.Entity.WorldMatrix);

        // Mirroring along an odd number of axes turns the triangles' winding round: a scale of
        // (-1, 1, 1) multiplies to -1 and takes Ccw, while (-1, -1, 1) gives 1 and keeps CW. It is
        // set for each draw, as the full-screen triangle leaves Ccw behind.
        Vector3 scale = renderer.Entity.Scale;
        gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }
}
