using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Game.Foundation;

// The level mode's reward wheel.
public sealed partial class Triggers
{
    private static readonly float[] SectionWeights = [5, 5, 1, 5, 5, 5, 1, 5];

    public Entity? Wheel { get; init; }

    /// <summary>The pointer. Its collider is on only while the wheel rests, and its first child is an effect.</summary>
    public Entity? arrow { get; init; }

    public float spinDuration { get; init; } = 4;

    public int minTurns { get; init; } = 3;

    /// <summary>Never reached: a spin makes at least one turn fewer.</summary>
    public int maxTurns { get; init; } = 6;

    public bool isSpinning { get; private set; }

    public int GetRandomNumber() =>
        WeightedDraw.IndexAt(SectionWeights, Rng.Range(0, (int)WeightedDraw.Total(SectionWeights)) + 1) ?? 0;

    public void StartSpin()
    {
        Entity.Require<Play_Audio>().Play_MyAudio_1();
        arrow!.Require<Collider>().Enabled = false;
        if (isSpinning)
            return;

        isSpinning = true;
        int angle = StaticVariables.spinWheelAngles[GetRandomNumber()];
        Log.Info($"Random Section = {angle}");
        int turns = Rng.Range(minTurns, maxTurns);
        Wheel!.SpinTo(new Vector3(0, 180, -(angle + 360 * turns)), spinDuration).Eased(Ease.OutCubic).OnComplete(FinishSpin);
    }

    private void FinishSpin()
    {
        Log.Info("Spin finished.");
        isSpinning = false;
        Entity.Require<Play_Audio>().Stop_MyAudio_1();
        arrow!.Require<Collider>().Enabled = true;
        arrow.Require<Play_Audio>().Play_MyAudio_1();
        arrow.Child(0).Require<ParticleEffect>().Play();
    }
}
