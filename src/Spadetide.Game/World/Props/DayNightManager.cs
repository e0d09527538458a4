/*
 * Copies one of two stored sets of values into the scene's ambient lighting and a list of lights,
 * chosen by a saved preference. This happens on creation, so a later change of the preference
 * shows only after another call of ApplyDayNight. The two Save methods go the other way and copy
 * the current pose and ambient colours into a stored set.
 */
namespace Spadetide.Game.World.Props;

/// <summary>Lights the scene for day or for night, as the player chose in the menu.</summary>
public sealed class DayNightManager : Component
{
    public required Material daySkybox { get; set; }

    public required Material nightSkybox { get; set; }

    /// <summary>
    /// Each live light gets the same colour, intensity and pose, so several lights end up in one
    /// place.
    /// </summary>
    public List<Light> directionalLight { get; init; } = [];

    public Color dayLightColor { get; set; } = Color.White;

    public Color nightLightColor { get; set; } = new(0.4f, 0.4f, 0.6f);

    public float dayLightIntensity { get; set; } = 1.2f;

    public float nightLightIntensity { get; set; } = 0.3f;

    /// <summary>
    /// Left unset, this is zero, and applying the day moves the lights to the origin.
    /// </summary>
    public Vector3 dayLightPosition { get; set; }

    public Vector3 nightLightPosition { get; set; }

    public Vector3 dayLightEuler { get; set; }

    public Vector3 nightLightEuler { get; set; }

    public Color daySkyColor { get; set; } = new(0.6f, 0.75f, 1);

    public Color nightSkyColor { get; set; } = new(0.05f, 0.08f, 0.15f);

    public Color dayEquatorColor { get; set; } = new(0.6f, 0.65f, 0.7f);

    public Color nightEquatorColor { get; set; } = new(0.1f, 0.1f, 0.15f);

    public Color dayGroundColor { get; set; } = new(0.35f, 0.3f, 0.25f);

    public Color nightGroundColor { get; set; } = new(0.02f, 0.02f, 0.03f);

    /// <summary>
    /// Any stored value other than 0 means night.
    /// </summary>
    public static bool NightIsChosen => Prefs.GetInt(StaticVariables.SelectedMode) != 0;

    public void ApplyDayNight() => Apply(NightIsChosen);

    /// <summary>Lights the scene for one time of day, whatever the player chose.</summary>
    public void Apply(bool night)
    {
        SceneLighting lighting = Visuals.Lighting;
        lighting.AmbientMode = AmbientMode.ThreeColour;
        (lighting.Skybox, lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = night
            ? (nightSkybox, nightSkyColor, nightEquatorColor, nightGroundColor)
            : (daySkybox, daySkyColor, dayEquatorColor, dayGroundColor);

        foreach (Light light in PresentLights)
        {
            (light.Color, light.Intensity, light.Entity.Position, light.Entity.Rotation) = night
                ? (nightLightColor, nightLightIntensity, nightLightPosition, Quaternion.Euler(nightLightEuler))
                : (dayLightColor, dayLightIntensity, dayLightPosition, Quaternion.Euler(dayLightEuler));
        }
    }

    /// <summary>For tuning: keeps the lights' pose and the ambient colours as they are now.</summary>
    public void SaveCurrentAsDay()
    {
        (dayLightPosition, dayLightEuler) = LastLightPose ?? (dayLightPosition, dayLightEuler);
        (daySkyColor, dayEquatorColor, dayGroundColor) = Ambient;
    }

    /// <inheritdoc cref="SaveCurrentAsDay"/>
    public void SaveCurrentAsNight()
    {
        (nightLightPosition, nightLightEuler) = LastLightPose ?? (nightLightPosition, nightLightEuler);
        (nightSkyColor, nightEquatorColor, nightGroundColor) = Ambient;
    }

    // A new scene is drawn once before its first frame, so waiting for that would flash daylight into the night.
    protected override void OnCreated() => ApplyDayNight();

    /// <summary>
    /// What the Save methods read back. The skybox and the lights' colour and intensity are not
    /// among it, so changes to those are not kept.
    /// </summary>
    private static (Color Sky, Color Equator, Color Ground) Ambient =>
        (Visuals.Lighting.AmbientSky, Visuals.Lighting.AmbientEquator, Visuals.Lighting.AmbientGround);

    /// <summary>
    /// Filtered anew at each use, so a light that dies after the list was filled is skipped.
    /// </summary>
    private IEnumerable<Light> PresentLights => directionalLight.Where(light => light.Live is not null);

    /// <summary>
    /// Null when no light is live, which makes the Save methods keep the stored pose. Apply gives
    /// the lights one common pose, so when tuning by hand, it is the last live light that counts.
    /// </summary>
    private (Vector3 Position, Vector3 Euler)? LastLightPose =>
        PresentLights.LastOrDefault() is { } light ? (light.Entity.Position, light.Entity.Rotation.EulerAngles) : null;
}
