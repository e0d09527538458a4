/*
 * Puts the level in first or third person. Both view methods end in one helper, which sets the
 * body meshes, the camera and the button's label from a single value, so the three cannot
 * disagree.
 */
using Spadetide.Engine.Characters;
using Spadetide.Game.World.Player;

namespace Spadetide.Game.LevelMode;

public sealed partial class GamePlayManager
{
    public bool inTPS { get; private set; } = true;

    /// <summary>Its label is its first child.</summary>
    public required Entity changeCameraStateBtn { get; init; }

    public required CameraStateList TPS { get; init; }

    public required CameraStateList FPS { get; init; }

    public void ChangeCameraState()
    {
        // Flipped before the call, so that whatever reads inTPS during it sees the new view.
        inTPS = !inTPS;
        playerInfo.SetDefaultCameraState();
    }

    public void Camera_FPP() => ApplyView(ControleState.FPS, FPS);

    public void Camera_TPP() => ApplyView(ControleState.TPS, TPS);

    private void ApplyView(ControleState view, CameraStateList states)
    {
        playerInfo.EnableBodyMeshes(view == ControleState.TPS);
        CameraViews.Apply(view, playerInfo.thirdPersonController, playerInfo.thirdPersonCamera, states);
        changeCameraStateBtn.Label(0).Value = CameraViews.ToggleLabel(view);
    }
}
