using Spadetide.Engine.Characters;

namespace Spadetide.Game.World.Player;

/// <summary>The links of a bare player, for a scene that needs none of the island's rules. No scene uses it at present.</summary>
public sealed class PlayerFunction : Component
{
    public required ThirdPersonController thirdPersonController { get; init; }

    public required LadderAction PlayerLadder { get; init; }

    public required ThirdPersonCamera thirdPersonCamera { get; init; }

    public required IReadOnlyList<Entity> bodyMeshes { get; init; }

    /// <summary>A bare player has no speed levels, so there is nothing to reset.</summary>
    public void ResetSpeedValues() { }

    public void EnableBodyMeshes(bool enable) => bodyMeshes.EnableRenderers(enable);
}
