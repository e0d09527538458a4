namespace Spadetide.Engine.Graphics;

/// <summary>All that there is to draw. The simulation keeps it up to date; a host may read it between frames.</summary>
public sealed class RenderWorld
{
    /// <summary>The quality level for weak machines.</summary>
    public const int LightQuality = 1;

    public const int DefaultQuality = 2;

    internal List<Renderer> RendererList { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    /// <summary>The running renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => RendererList;

    /// <summary>The running camera that was enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>The running light that was enabled last.</summary>
    public Light? Sun => Lights.Count > 0 ? Lights[^1] : null;

    public SceneLighting Lighting { get; private set; } = new();

    public int QualityLevel { get; set; } = DefaultQuality;

    internal void ResetLighting() => Lighting = new SceneLighting();
}
