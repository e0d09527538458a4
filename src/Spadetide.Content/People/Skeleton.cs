/*
 * Holds one rest pose for all figures and turns it into a tree of bone entities. Build hangs head
 * and arms from the chest, legs and chest from the hips, and mirrors the right-side joints for the
 * left. The positions share one space, that of the whole figure, and become parent offsets only
 * while the tree is built.
 */
namespace Spadetide.Content.People;

public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    RightUpperArm,
    RightLowerArm,
    LeftUpperLeg,
    LeftLowerLeg,
    RightUpperLeg,
    RightLowerLeg,
}

/// <summary>The joints that every figure shares, standing at rest. Paired joints are given for the right side.</summary>
public static class Skeleton
{
    public const float Height = 1.8f;

    public static readonly Vector3 Pelvis = new(0, 0.66f, 0);
    public static readonly Vector3 Waist = new(0, 0.76f, 0);
    public static readonly Vector3 Neck = new(0, 1.19f, 0);
    public static readonly Vector3 HeadCentre = new(0, 1.48f, 0);
    public static readonly Vector3 Shoulder = new(0.29f, 1.1f, 0);
    public static readonly Vector3 Elbow = new(0.31f, 0.85f, 0);
    public static readonly Vector3 Hand = new(0.32f, 0.58f, 0);
    public static readonly Vector3 Hip = new(0.125f, 0.61f, 0);
    public static readonly Vector3 Knee = new(0.13f, 0.35f, 0);

    /// <summary>Builds the bones under the entity and returns them in the order of <see cref="Bone"/>.</summary>
    internal static Entity[] Build(Entity model)
    {
        // Bone values serve as indices, so they must run from zero without gaps. A new bone also
        // needs a Joint call below, or its slot stays null.
        var bones = new Entity[Enum.GetValues<Bone>().Length];
        Entity hips = Joint(Bone.Hips, model, Pelvis), chest = Joint(Bone.Chest, hips, Waist);
        Joint(Bone.Head, chest, Neck);
        // The inner call runs first, so the upper arm exists before the lower arm is hung from it.
        Joint(Bone.LeftLowerArm, Joint(Bone.LeftUpperArm, chest, OnLeft(Shoulder)), OnLeft(Elbow));
        Joint(Bone.RightLowerArm, Joint(Bone.RightUpperArm, chest, Shoulder), Elbow);
        Joint(Bone.LeftLowerLeg, Joint(Bone.LeftUpperLeg, hips, OnLeft(Hip)), OnLeft(Knee));
        Joint(Bone.RightLowerLeg, Joint(Bone.RightUpperLeg, hips, Hip), Knee);
        return bones;

        Entity Joint(Bone bone, Entity parent, Vector3 at) => bones[(int)bone] = parent.AddChild($"{bone}", parent.ToLocal(at));
    }

    internal static Vector3 OnLeft(Vector3 right) => right with { X = -right.X };
}
