using Spadetide.Engine.Graphics;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Lighting;

/// <summary>The sun, the moon and their skies.</summary>
public static class Daylight
{
    private static readonly Vector3 LightPosition = new(0, 60, 0);

    private static readonly SkyLook NightSky = new(
        Zenith: Color.Hex(0x121A5C), Horizon: Color.Hex(0x5359B8), Cloud: Color.Hex(0x7F87D6), CloudShade: Color.Hex(0x454BA3),
        Night: 1);

    private static readonly SkyLook DuskSky = new(
        Zenith: Color.Hex(0x5E62D8), Horizon: Color.Hex(0xFFC08A), Cloud: Color.Hex(0xFFE2C8), CloudShade: Color.Hex(0xF09AA8));

    /// <summary>Day or night, as the player chose.</summary>
    public static DayNightManager Add(Entity root) => root.AddChild("Daylight").Add(Tuned(root));

    public static void AddDay(Entity root) => Tuned(root).Apply(night: false);

    /// <summary>A day whose sun is low and warm.</summary>
    public static void AddDusk(Entity root)
    {
        DayNightManager dusk = Tuned(root);
        dusk.daySkybox = DuskSky.ToMaterial(nameof(DuskSky));
        (dusk.dayLightColor, dusk.dayLightEuler) = (new(1, 0.84f, 0.66f), new(36, 70, 0));

        // A low sun only grazes the ground, so it must be strong for its long, cool shadows to stand out.
        dusk.dayLightIntensity = 1.48f;
        (dusk.daySkyColor, dusk.dayEquatorColor) = (new(0.56f, 0.5f, 0.8f), new(0.68f, 0.56f, 0.76f));
        dusk.Apply(night: false);
    }

    public static void AddNight(Entity root) => Tuned(root).Apply(night: true);

    // The sun stands behind the player who looks out to sea, so that what lies ahead is lit and not in its own shade.
    // Shade leans to violet, which keeps sand and wood warm where a plain blue would turn them grey.
    private static DayNightManager Tuned(Entity root) => new()
    {
        directionalLight = [root.AddChild("Sun").Add(new Light())],

        daySkybox = SkyLook.Fair.ToMaterial("DaySky"),
        dayLightColor = new Color(1, 0.97f, 0.89f),
        dayLightIntensity = 1.17f,
        dayLightPosition = LightPosition,
        dayLightEuler = new Vector3(50, 52, 0),
        daySkyColor = new Color(0.72f, 0.71f, 0.88f),
        dayEquatorColor = new Color(0.75f, 0.71f, 0.82f),
        dayGroundColor = new Color(0.66f, 0.57f, 0.6f),

        // The moon hangs over the sea, where the player looks; a strong ambient keeps the night easy to play.
        nightSkybox = NightSky.ToMaterial("NightSky"),
        nightLightColor = new Color(0.82f, 0.79f, 1),
        nightLightIntensity = 1.02f,
        nightLightPosition = LightPosition,
        nightLightEuler = new Vector3(52, 205, 0),
        nightSkyColor = new Color(0.42f, 0.43f, 0.74f),
        nightEquatorColor = new Color(0.58f, 0.56f, 0.78f),
        nightGroundColor = new Color(0.4f, 0.36f, 0.6f),
    };
}
