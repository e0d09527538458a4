/*
 * Sets the entity's yaw towards a target late in each frame and leaves its other two angles alone.
 * Instances take their first target from one shared slot, and SetCustomTarget replaces it for a
 * single instance.
 */
namespace Spadetide.Game.World.Props;

/// <summary>Turns its entity about the vertical axis to face the camera, or another target.</summary>
public sealed class LookAtPlayer : Component
{
    /// <summary>
    /// A squared distance, so about 0.032 units. Any nearer, the horizontal direction is too short
    /// to turn by.
    /// </summary>
    private const float TooCloseSquared = 0.001f;

    private static readonly SceneSlot<Entity> mainCameraTarget = new();

    public bool startLooking { get; set; } = true;

    /// <summary>Has no effect: the first target is always the camera.</summary>
    public bool useMainCamera { get; init; } = true;

    public Entity? cachedTarget { get => field.Live; private set; }

    public void SetCustomTarget(Entity target) => cachedTarget = target;

    public void StartLooking() => startLooking = true;

    public void StopLooking() => startLooking = false;

    protected override void OnCreated()
    {
        // Prefers the camera's first child to the camera itself. If no camera is found, the slot
        // stays empty and the next instance searches again.
        if (mainCameraTarget.Value is null && (Visuals.MainCamera ?? Stage.Find<Camera>())?.Entity is { } camera)
            mainCameraTarget.Value = camera.Children.Count > 0 ? camera.Child(0) : camera;
        // Overwrites the target, so a custom one must be set after creation.
        cachedTarget = mainCameraTarget.Value;
    }

    protected override void OnLateFrame()
    {
        if (!startLooking || cachedTarget is not { } target)
            return;

        Vector3 toTarget = (target.Position - Entity.Position).Flat;
        if (toTarget.LengthSquared() > TooCloseSquared)
            Entity.Rotation = Quaternion.Euler(Entity.Rotation.EulerAngles with { Y = toTarget.Yaw });
    }
}
