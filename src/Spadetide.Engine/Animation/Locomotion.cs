namespace Spadetide.Engine.Animation;

/// <summary>The <see cref="Animator"/> parameters by which a character's controller tells how it is moving.</summary>
public static class Locomotion
{
    // Floats, in m/s
    public const string Speed = "Speed", VerticalSpeed = "VerticalSpeed";

    // Bools
    public const string Grounded = "Grounded", Climbing = "Climbing";
}
