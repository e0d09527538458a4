namespace Spadetide.Engine.Graphics;

/// <summary>The properties of a <see cref="Shading.Sky"/> material.</summary>
/// <param name="Horizon">Also the colour of the haze, so that far things melt into the sky.</param>
/// <param name="Night">At 1 there are stars, and the sun is a moon.</param>
public readonly record struct SkyLook(Color Zenith, Color Horizon, Color Cloud, Color CloudShade, float Night = 0)
{
    /// <summary>The sky of a scene that sets none.</summary>
    public static readonly SkyLook Fair = new(Color.Hex(0x2C8DF5), Color.Hex(0xC4EEFF), Color.White, Color.Hex(0xC6DEFA));

    public static SkyLook Of(Material? skybox) => skybox is null ? Fair : new SkyLook(
        skybox.GetColor(nameof(Zenith), Fair.Zenith),
        skybox.GetColor(nameof(Horizon), Fair.Horizon),
        skybox.GetColor(nameof(Cloud), Fair.Cloud),
        skybox.GetColor(nameof(CloudShade), Fair.CloudShade),
        skybox.GetFloat(nameof(Night)));

    public Material ToMaterial(string name) => new Material(name, Shading.Sky)
        .SetColor(nameof(Zenith), Zenith)
        .SetColor(nameof(Horizon), Horizon)
        .SetColor(nameof(Cloud), Cloud)
        .SetColor(nameof(CloudShade), CloudShade)
        .SetFloat(nameof(Night), Night);
}
