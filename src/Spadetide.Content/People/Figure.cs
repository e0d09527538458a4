using Spadetide.Content.Gear;
using Spadetide.Content.People.Looks;
using Spadetide.Content.People.Motion;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Physics;

namespace Spadetide.Content.People;

/// <summary>An animated person: one skeleton, a body for each look, and anchors for what it holds, wears and carries.</summary>
public sealed class Figure
{
    /// <summary>Clears the tallest hat.</summary>
    internal const float CarryHeight = 1.86f;

    /// <summary>How far from the middle each of two carried creatures rides.</summary>
    internal const float CarrySpread = 0.62f;

    private static readonly Vector3 Crown = new(0, 1.8f, 0);
    private static readonly Vector3 BetweenShoulders = new(0, 0.98f, -0.19f);

    private readonly Entity[] bones;

    /// <summary>Builds a dormant figure at the origin, showing the first of its looks.</summary>
    public Figure(string name, params IEnumerable<Look> looks)
    {
        Root = new Entity(name);
        Model = Root.AddChild("Model");
        bones = Skeleton.Build(Model);
        Bodies = [.. looks.Select(AddBody)];
        ShowLook(0);

        Grip = Anchor("Grip", Bone.RightLowerArm, Skeleton.Hand);
        HandAnchor = Anchor("Hand item", Bone.LeftLowerArm, Skeleton.OnLeft(Skeleton.Hand));
        HeadAnchor = Anchor("Head item", Bone.Head, Crown);
        BackAnchor = Anchor("Back item", Bone.Chest, BetweenShoulders);
        CarryAnchor = Root.AddChild("Carry", new Vector3(0, CarryHeight, 0));
        SecondCarryAnchor = Root.AddChild("Second carry", new Vector3(-CarrySpread, CarryHeight, 0));

        Motion = new FigureMotion(this);
        Animator = Root.Add(new Animator { Motion = Motion });
    }

    /// <summary>Stands on the ground and carries the <see cref="Animator"/>. Add the figure's own components here.</summary>
    public Entity Root { get; }

    /// <summary>Holds the bones and the bodies, and so is the root of the ragdoll.</summary>
    public Entity Model { get; }

    public Animator Animator { get; }

    public FigureMotion Motion { get; }

    /// <summary>One entity for each look, each with a <see cref="SkinnedMeshRenderer"/> on the shared bones.</summary>
    public IReadOnlyList<Entity> Bodies { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<Entity> Bones => bones;

    public Entity Hips => this[Bone.Hips];

    /// <summary>In the right fist, with a tool's shaft along its Y axis. The arm is held up while it shows a child.</summary>
    public Entity Grip { get; }

    /// <summary>In the left fist, and kept upright however the arm moves.</summary>
    public Entity HandAnchor { get; }

    public Entity HeadAnchor { get; }

    public Entity BackAnchor { get; }

    /// <summary>Above the head. The figure raises its arms while either carry anchor has a child.</summary>
    public Entity CarryAnchor { get; }

    public Entity SecondCarryAnchor { get; }

    public Entity this[Bone bone] => bones[(int)bone];

    public Entity AnchorFor(ItemSlot slot) => slot switch
    {
        ItemSlot.Back => BackAnchor,
        ItemSlot.Hand => HandAnchor,
        _ => HeadAnchor,
    };

    public void ShowLook(int index)
    {
        for (int i = 0; i < Bodies.Count; i++)
            Bodies[i].Shown = i == index;
    }

    /// <summary>Puts every customisation item on its anchor, hidden, and returns them by item number.</summary>
    public List<Entity> AddItems() => [.. Items.All.Select(item => AnchorFor(item.Slot).AddChild(item.Create(shown: false)))];

    /// <summary>Lets the figure be knocked over. Call it before the first frame, while the bones are still at rest.</summary>
    /// <returns>The body of the hips.</returns>
    public Body AddRagdoll() => new HumanoidRagdoll(Hips, this[Bone.Chest], this[Bone.Head])
    {
        Arms = [(this[Bone.LeftUpperArm], this[Bone.LeftLowerArm]), (this[Bone.RightUpperArm], this[Bone.RightLowerArm])],
        Legs = [(this[Bone.LeftUpperLeg], this[Bone.LeftLowerLeg]), (this[Bone.RightUpperLeg], this[Bone.RightLowerLeg])],
        HeadRadius = HeadKit.Radii.Z,
    }.Build();

    private Entity AddBody(Look look)
    {
        Entity body = Model.AddChild(look.Name);
        return body.With(new SkinnedMeshRenderer(look.Mesh, body, bones) { FarMesh = look.FarMesh });
    }

    private Entity Anchor(string name, Bone bone, Vector3 at) => this[bone].AddChild(name, this[bone].ToLocal(at));
}
