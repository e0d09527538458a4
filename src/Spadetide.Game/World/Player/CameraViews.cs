using Spadetide.Engine.Characters;

namespace Spadetide.Game.World.Player;

/// <summary>How the character turns and the camera follows in first and in third person, in both modes of the game.</summary>
public static class CameraViews
{
    private const float FirstPersonTurnSpeed = 5;
    private const float ThirdPersonTurnSpeed = 15;

    public static void Apply(ControleState view, ThirdPersonController controller, ThirdPersonCamera camera, CameraStateList states)
    {
        bool firstPerson = view == ControleState.FPS;
        controller.FreeMovement.RotateWithCamera = controller.StrafeMovement.RotateWithCamera = firstPerson;
        controller.FreeMovement.RotationSpeed = controller.StrafeMovement.RotationSpeed =
            firstPerson ? FirstPersonTurnSpeed : ThirdPersonTurnSpeed;
        camera.States = states;
    }

    /// <summary>The toggle is labelled with the view that it leads to.</summary>
    public static string ToggleLabel(ControleState view) => view == ControleState.FPS ? "TPP" : "FPP";
}
