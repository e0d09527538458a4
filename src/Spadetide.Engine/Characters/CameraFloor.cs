namespace Spadetide.Engine.Characters;

/// <summary>
/// Something that a following camera keeps above, although nothing collides with it: a wall of water, say, which the
/// character is carried through but which the camera could show nothing from inside.
/// </summary>
public abstract class CameraFloor : Component
{
    private static readonly AppLocal<List<CameraFloor>> Floors = new(() => []);

    internal static List<CameraFloor> All => Floors.Value;

    /// <summary>The lowest that an eye over this point of the ground may be, or null where this floor does not reach.</summary>
    public abstract float? LowestEyeOver(Vector3 point);

    protected override void OnEnabled() => Floors.Value.Add(this);

    protected override void OnDisabled() => Floors.Value.Remove(this);
}
