namespace Spadetide.Engine.Graphics;

public enum AmbientMode
{
    /// <summary>The horizon colour from every side.</summary>
    Flat,

    /// <summary>Sky, horizon and ground colours, by the way a surface faces.</summary>
    ThreeColour,
}

/// <summary>The sky and the ambient light of the active scene. Each scene starts with the defaults.</summary>
public sealed class SceneLighting
{
    public Material? Skybox { get; set; }

    public AmbientMode AmbientMode { get; set; } = AmbientMode.ThreeColour;

    public Color AmbientSky { get; set; } = new(0.6f, 0.75f, 1);

    public Color AmbientEquator { get; set; } = new(0.6f, 0.65f, 0.7f);

    public Color AmbientGround { get; set; } = new(0.35f, 0.3f, 0.25f);
}
