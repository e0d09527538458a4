using Spadetide.Content.Creatures;
using Spadetide.Engine.Characters;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Content.People;

/// <summary>
/// Seen from the figure's eyes, its tool would fill the picture and its load ride overhead, out of sight. This holds the tool
/// small in a corner, still moved by the arm, and shows a miniature of each creature that is carried.
/// </summary>
internal sealed class FirstPersonHands(Figure figure, ThirdPersonCamera camera) : Component
{
    private const float ToolScale = 0.3f, MiniatureHeight = 0.27f;

    // The point of the figure that a tool is usually held at, and where that is put before the camera.
    private static readonly Vector3 UsualGrip = new(0.4f, 0.95f, 0.3f), ToolCorner = new(0.5f, -0.27f, 0.62f);

    private static readonly Quaternion ToolLean = Quaternion.Euler(0, -20, 8);

    private readonly Vector3 gripOnArm = figure.Grip.LocalPosition;

    private readonly Load[] loads =
        [new(figure.CarryAnchor, new(0.42f, -0.44f, 0.72f), 215), new(figure.SecondCarryAnchor, new(-0.38f, -0.44f, 0.72f), 145)];

    protected override void OnLateFrame()
    {
        bool firstPerson = camera.States.IsFirstPerson;
        HoldTool(firstPerson);
        foreach (Load load in loads)
            load.Show(Entity, firstPerson);
    }

    private void HoldTool(bool firstPerson)
    {
        Entity grip = figure.Grip;
        (grip.LocalPosition, grip.LocalScale) = (gripOnArm, new Vector3(firstPerson ? ToolScale : 1));
        if (!firstPerson)
            return;

        Vector3 reach = figure.Root.ToLocal(grip.Position) - UsualGrip;
        Quaternion turn = Quaternion.Inverse(figure.Root.Rotation) * grip.Rotation;
        grip.SetPose(Entity.ToWorld(ToolCorner + reach * ToolScale), Entity.Rotation * ToolLean * turn);
    }

    private sealed class Load(Entity anchor, Vector3 corner, float yaw)
    {
        private Entity? shown, miniature;

        public void Show(Entity eye, bool firstPerson)
        {
            Entity? carried = firstPerson && anchor.Children.Count > 0 ? anchor.Children[^1] : null;
            if (carried == shown)
                return;

            miniature?.Destroy();
            (shown, miniature) = (carried, null);
            if (carried?.Get<AI_Info>() is not { } brainrot || CreatureCatalog.Find(brainrot.Kind) is not { } creature)
                return;

            miniature = eye.AddChild("Miniature", corner, yaw);
            miniature.LocalScale = new Vector3(MiniatureHeight / creature.Height);
            miniature.AddChild(CreatureModel.Build(creature));
        }
    }
}
