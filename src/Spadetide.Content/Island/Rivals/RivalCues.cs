using Spadetide.Content.Effects;
using Spadetide.Content.People;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Content.Island.Rivals;

/// <summary>Lets the player read a rival: who it is, that it is on the hunt, that it is out cold.</summary>
internal sealed class RivalCues : Component
{
    private const float LabelHeight = 2.25f, LabelDistance = 38;
    private const float Earshot = 25;

    private readonly AiControl rival;
    private readonly Figure figure;
    private readonly Entity label, alarm, dizziness;
    private readonly Text name;
    private Vector3? lyingAt;

    public RivalCues(AiControl rival, Figure figure, Color color)
    {
        (this.rival, this.figure) = (rival, figure);
        label = figure.Root.AddChild(Kit.WorldLabel(
            Vector3.Up * LabelHeight,
            LabelDistance,
            Kit.Picture(Icons.Warning, 75).With(new Pulse { Amount = 0.15f }).Hidden().As(out alarm),
            Kit.WorldText("", 36, color).Keep(out name)));
        dizziness = Loops.Dizziness.AddTo(figure.Root).Entity.Hidden();

        AudioSource sounds = figure.Root.Add(new AudioSource { SpatialBlend = 1, MaxDistance = Earshot });
        figure.Animator.On(AnimationCues.SwingWeapon, () => sounds.PlayOneShot(Sfx.Swing, 2 * SoundController.EffectsVolume));
    }

    protected override void OnFirstFrame() => name.Value = rival.hisBase.NameTxt.Value;

    protected override void OnLateFrame()
    {
        bool down = rival.isRagdolled;

        // A cloud where it lay hides the jump from the sprawl to its feet, or to its home.
        if (lyingAt is { } spot && !down)
            Bursts.Poof.Template.Spawn(spot, Quaternion.Identity);
        (lyingAt, dizziness.Shown) = (down ? figure.Hips.Position : null, down);

        // Loot rides where the name would be, and has a label of its own.
        label.Shown = !down && rival.CurrentBrainrot is null;
        alarm.Shown = rival.currentBehaviour == AIBehaviour.ChasingTarget;
        if (!down)
            return;

        // The figure's root stays where it was hit, and loot that the rival kept would hang in the air there.
        figure.CarryAnchor.Position = figure[Bone.Chest].Position + Vector3.Up * 0.2f;
        dizziness.Position = figure[Bone.Head].Position + Vector3.Up * 0.45f;
    }
}
