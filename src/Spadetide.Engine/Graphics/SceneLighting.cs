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

    public Color AmbientSky { get; set; } = new(0.72f, 0.71f, 0.88f);

    public Color AmbientEquator { get; set; } = new(0.73f, 0.69f, 0.8f);

    public Color AmbientGround { get; set; } = new(0.62f, 0.54f, 0.58f);
}
