using Spadetide.Engine.Characters;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Props;

namespace Spadetide.Game.World.Hub;

// Where the player is and how the world is seen: camera modes, teleports, day and night.
public sealed partial class GameHandler
{
    public ControleState Controller { get; private set; } = ControleState.TPS;

    public required CameraStateList TPS { get; init; }

    public required CameraStateList FPS { get; init; }

    /// <summary>Child 0 names the view that the button leads to.</summary>
    public required Entity changeCameraStateBtn { get; init; }

    public required Entity BasePos { get; init; }

    public required Entity ShopPos { get; init; }

    public required Entity DiggingPos { get; init; }

    public required DayNightManager DayNight { get; init; }

    public void ChangeCameraState()
    {
        bool firstPerson = Controller == ControleState.TPS;
        Controller = firstPerson ? ControleState.FPS : ControleState.TPS;
        Pf.EnableBodyMeshes(!firstPerson);
        CameraViews.Apply(Controller, Pf.thirdPersonController, Pf.thirdPersonCamera, firstPerson ? FPS : TPS);
        changeCameraStateBtn.Label(0).Value = CameraViews.ToggleLabel(Controller);
        Click();
    }

    public void SetBasePos() => TeleportTo(BasePos);

    public void SetShopPos() => TeleportTo(ShopPos);

    public void SetDiggingPos() => TeleportTo(DiggingPos);

    /// <summary>Applies the day or night that was chosen in the menu.</summary>
    public void CheckMode() => DayNight.Apply(night: Prefs.GetFlag(StaticVariables.SelectedMode));

    private void TeleportTo(Entity spot)
    {
        if (Pf.Digger.IsBusy)
            ReturnToShovel();
        Player.PlaceAt(spot);
        PlayTeleportSound();
    }
}
