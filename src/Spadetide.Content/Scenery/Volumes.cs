using Spadetide.Engine.Physics;

namespace Spadetide.Content.Scenery;

/// <summary>Contact volumes, each with the rule that listens to it.</summary>
public static class Volumes
{
    extension(Entity entity)
    {
        /// <summary>Gives the entity a volume that stands on its origin.</summary>
        public Entity WithVolume(Vector3 size, Component rule) =>
            entity.With(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size, IsTrigger = true }).With(rule);

        public Entity AddVolume(string name, Bounds box, Component rule) =>
            entity.AddChild(name, box.Centre with { Y = box.Min.Y }).WithVolume(box.Size, rule);
    }
}
