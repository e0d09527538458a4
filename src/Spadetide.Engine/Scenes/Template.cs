namespace Spadetide.Engine.Scenes;

/// <summary>A recipe for an object. Each copy is created and enabled before the call that spawns it returns.</summary>
public sealed class Template(Func<Entity> build)
{
    /// <summary>A dormant copy, for builders that place it themselves.</summary>
    public Entity Build() => build();

    /// <summary>A copy with the template's own local pose, under the parent or at the top of the active scene.</summary>
    public Entity Spawn(Entity? parent = null) => (parent ?? Running.Stage.Root).AddChild(build());

    /// <summary>A copy at a world position and rotation.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        parent ??= Running.Stage.Root;
        Entity copy = build();
        copy.LocalPosition = parent.ToLocal(position);
        copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent.AddChild(copy);
    }

    /// <summary>A copy that stands where the spot does, without becoming its child.</summary>
    public Entity SpawnAt(Entity spot) => Spawn(spot.Position, spot.Rotation);
}
