using Spadetide.Content.Creatures.Sculpting;
using Spadetide.Content.Effects;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Graphics;

namespace Spadetide.Content.Creatures;

public static class CreatureModel
{
    private const float DrawDistance = 70, SparkleDistance = 25;
    private const int FirstSparklingRarity = 5;

    /// <summary>
    /// A dormant model that stands on its origin and faces +Z. It carries the renderer and an <see cref="Animator"/> whose
    /// bool "IsMove" makes it waddle; its own pose is left to the caller.
    /// </summary>
    public static Entity Build(Creature creature)
    {
        var model = new Entity("Model");
        var bones = new Entity[creature.Joints.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            // Feet stay on the ground while the body, which carries all the rest, bobs above them.
            Joint joint = creature.Joints[i];
            Entity parent = joint.Motion is JointMotion.Body or JointMotion.Step ? model : bones[0];
            bones[i] = parent.AddChild(joint.Motion.ToString(), joint.Pivot);
        }

        Animator animator = model.Add(new Animator());
        var renderer = new SkinnedMeshRenderer(creature.Mesh, model, bones)
        {
            FarMesh = creature.FarMesh,
            DrawDistance = DrawDistance,
        };
        renderer.BeforeDraw += new CreaturePose(creature, bones, animator).Strike;
        if (creature.Rarity >= FirstSparklingRarity)
            AddSparkles(model, creature);
        return model.With(renderer);
    }

    private static void AddSparkles(Entity model, Creature creature)
    {
        Bounds bounds = creature.Mesh.Bounds;
        Loops.Sparkles(Palette.Rarities[creature.Rarity], bounds.Size, count: creature.Rarity)
            .AddTo(model, bounds.Centre).DrawDistance = SparkleDistance;
    }
}
