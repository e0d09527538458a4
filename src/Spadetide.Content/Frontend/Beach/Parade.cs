using Spadetide.Content.Creatures;
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Engine.Animation;

namespace Spadetide.Content.Frontend.Beach;

/// <summary>The player's character and a line of brainrots, who march across the beach without end.</summary>
internal sealed class Parade : Component
{
    // Longer than the widest screen shows, so nobody is seen going back to the start.
    private const float Length = 23, Speed = 1.35f;
    private const float Heading = 118, CreatureScale = 0.85f;

    /// <summary>The first of the line starts here, just left of the middle.</summary>
    private const float LeaderStart = 10;

    private double startedAt;

    public static void AddTo(Entity root, Vector3 at, IEnumerable<Creature> followers)
    {
        Character chosen = Characters.All[SavedGame.Choice(StaticVariables.PlayerSelected, Characters.All.Count)];
        var leader = new Figure("Leader", chosen.Look);
        leader.Grip.AddChild(Shovels.All[0].Create());
        leader.AddItems().ShowOnly(SavedGame.Choice(StaticVariables.SelectedItem, Items.All.Count));

        Entity parade = root.AddChild("Parade", at).With(new Parade());
        parade.AddChild(leader.Root);
        foreach (Creature creature in followers)
        {
            Entity model = parade.AddChild(CreatureModel.Build(creature));
            model.LocalScale = new Vector3(CreatureScale);
            model.Require<Animator>().SetBool(AnimationCues.IsMove, true);
        }
    }

    protected override void OnCreated()
    {
        startedAt = Clock.Time;
        Entity.Child(0).Require<Animator>().SetFloat(Locomotion.Speed, Speed);
        foreach (Entity marcher in Entity.Children)
            marcher.LocalRotation = Quaternion.FromYaw(Heading);
        OnFrame();
    }

    protected override void OnFrame()
    {
        int count = Entity.Children.Count;
        float front = LeaderStart + (float)(Clock.Time - startedAt) * Speed;
        for (int i = 0; i < count; i++)
            Entity.Child(i).LocalPosition = Vector3.UnitX * (Scalar.Repeat(front - i * Length / count, Length) - Length / 2);
    }
}
