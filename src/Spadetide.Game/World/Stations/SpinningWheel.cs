namespace Spadetide.Game.World.Stations;

/// <summary>One section of the wheel: the turn in degrees that brings it under the arrow, and its chance in percent.</summary>
public sealed record SpinningWheelChance(int ItemNumber, float MinAngle, float MaxAngle, float Chance);

/// <summary>The wheel of fortune, on the entity that carries the station's volume. It pays what its arrow points at.</summary>
public sealed class SpinningWheel : Component
{
    public required IReadOnlyList<SpinningWheelChance> Chance { get; init; }

    /// <summary>The part that turns, about its own Z axis.</summary>
    public required Entity Wheel { get; init; }

    /// <summary>Carries the <see cref="ArrowTrigger"/>.</summary>
    public required Entity arrow { get; init; }

    public float spinDuration { get; init; } = 4;

    public int minTurns { get; init; } = 3;

    public int maxTurns { get; init; } = 6;

    public required AudioClip spinsound { get; init; }

    public bool isSpinning { get; private set; }

    /// <param name="atRest">Runs when the wheel stops, in the frame that pays, so a spin is spent and paid together.</param>
    public void StartSpin(Action? atRest = null)
    {
        if (isSpinning)
            return;

        isSpinning = true;
        Entity.Require<Collider>().Enabled = false;
        SpinningWheelChance section = PickByChance();
        float turn = MathF.Abs(Rng.Range(section.MinAngle, section.MaxAngle)) + 360 * Rng.Range(minTurns, maxTurns + 1);
        SoundController.instance?.PlaySoundSeperate(spinsound, vol: 1.5f);
        Wheel.SpinTo(new Vector3(0, 0, Wheel.LocalRotation.EulerAngles.Z - turn), spinDuration).Eased(Ease.OutCubic).OnComplete(() =>
        {
            isSpinning = false;
            atRest?.Invoke();
            ArrowTrigger pointer = arrow.Require<ArrowTrigger>();
            pointer.SettleOn(Wheel.GetAllInChildren<Collectable>());
            pointer.CanGiveReward = true;
            pointer.GiveReward();
        });
    }

    public SpinningWheelChance PickByChance() =>
        Chance[WeightedDraw.IndexAt(Chance.Select(section => section.Chance), Rng.Range(0f, 100f)) ?? Chance.Count - 1];
}
