/*
 * Checks that the stored day or night mode is applied to the scene's lighting as soon as the
 * manager is added, and what saving the current light as night copies. A bare Sandbox stage is
 * enough, because the lighting is read from the shared Visuals state.
 */
using Spadetide.Content.Lighting;
using Spadetide.Engine.Graphics;
using Spadetide.Game.World.Props;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Props;

public sealed class DayNightManagerTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-7, true)]
    public void TheStoredModeLightsTheSceneBeforeItIsFirstDrawn(int? mode, bool night)
    {
        using var sandbox = new Sandbox();
        if (mode is { } chosen)
            Prefs.SetInt("SelectedMode", chosen);
        // Starting from another ambient mode proves that adding the manager sets it. No frame is
        // run before the checks, and any mode except 0, even -7, means night.
        Visuals.Lighting.AmbientMode = AmbientMode.Flat;

        DayNightManager manager = Daylight.Add(sandbox.App.Stage.Root);

        Assert.Equal(AmbientMode.ThreeColour, Visuals.Lighting.AmbientMode);
        Assert.Same(night ? manager.nightSkybox : manager.daySkybox, Visuals.Lighting.Skybox);
        Assert.Equal(night ? manager.nightGroundColor : manager.dayGroundColor, Visuals.Lighting.AmbientGround);
        Assert.Equal(night ? manager.nightLightColor : manager.dayLightColor, Visuals.Sun!.Color);
        Assert.Equal(0,
            Visuals.Sun.Entity.Rotation.EulerAngles.DistanceTo(night ? manager.nightLightEuler : manager.dayLightEuler), 0.01f);
    }

    [Fact]
    public void SavingKeepsThePoseAndTheAmbientButNotTheLightsColour()
    {
        using var sandbox = new Sandbox();
        DayNightManager manager = Daylight.Add(sandbox.App.Stage.Root);
        Color moonlight = manager.nightLightColor;

        manager.SaveCurrentAsNight();

        // With no mode stored the scene is in daylight, so the night pose and sky become those of
        // the day while the night light keeps its old colour.
        Assert.Equal(0, manager.nightLightEuler.DistanceTo(manager.dayLightEuler), 0.01f);
        Assert.Equal((manager.daySkyColor, moonlight), (manager.nightSkyColor, manager.nightLightColor));
    }
}
