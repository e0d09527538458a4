namespace Spadetide.Game.Foundation;

/// <summary>The names of the animator parameters and events by which the rules and the models talk to each other.</summary>
public static class AnimationCues
{
    /// <summary>A float that scales the pace of a figure's legs.</summary>
    public const string AnimSpeed = "AnimSpeed";

    /// <summary>A bool that makes a creature waddle.</summary>
    public const string IsMove = "IsMove";

    // Bools of a figure
    public const string Idle = "Idle", Running = "Running", Fell = "Fell", Cheer = "Cheer";

    /// <summary>A bool that keeps a figure's weapon swinging.</summary>
    public const string HitNew = "HitNew", Attack = "Attack";

    /// <summary>A trigger for a single stroke.</summary>
    public const string Hit = "Hit", Shovel = "Shovel";

    /// <summary>An event at one end of the stretch of a swing in which the weapon can hurt.</summary>
    public const string SwingWeapon = "SwingWeapon", RestWeapon = "RestWeapon";
}
