namespace Spadetide.Engine.Characters;

/// <summary>How a character turns.</summary>
public sealed class MovementSettings
{
    /// <summary>Face where the camera looks instead of where the keys lead.</summary>
    public bool RotateWithCamera { get; set; }

    /// <summary>The sharpness of the turn: at 15 it is all but done in a fifth of a second.</summary>
    public float RotationSpeed { get; set; } = 15;
}
