namespace Spadetide.Content.Creatures.Sculpting;

internal enum JointMotion
{
    Body,
    Step,
    Flap,
    Wag,
    Blink,

    /// <summary>Turns slowly about the vertical.</summary>
    Orbit,

    /// <summary>Turns fast about the vertical.</summary>
    Whirl,

    /// <summary>Turns about the forward axis, like a windmill's sails.</summary>
    Mill,
}

/// <summary>A bone of a creature and the way it moves.</summary>
/// <param name="Side">1 for the right of a pair and -1 for the left.</param>
internal readonly record struct Joint(JointMotion Motion, Vector3 Pivot = default, int Side = 1);
