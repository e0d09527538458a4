namespace Spadetide.Game.World.Brainrots;

public sealed partial class AI_Info
{
    // Every pet in a base stands at its template's size, and a reloaded one never hatches, so a hatched pet settles back at
    // that size rather than ending smaller than its neighbours and growing again at the next visit.
    private static readonly Vector3 HatchedScale = Vector3.One;
    private const float HatchStepSeconds = 0.2f;

    private float TimeFor;
    private bool IsStartTime;

    public float HatchingTime { get; init; }

    public float startTimeValue { get; private set; }

    /// <summary>Placed in the player's base during this visit and not hatched yet. A pet that was reloaded never hatches.</summary>
    public bool CanHatch { get; private set; }

    /// <summary>Shows a countdown on the label, after which the brainrot is marked as ready to hatch.</summary>
    public void StartTimer(float seconds)
    {
        TimeFor = startTimeValue = seconds;
        IsStartTime = true;
        TimerObj.Show();
    }

    /// <summary>Marks a pet that has just been placed as one to hatch, which its label says.</summary>
    public void AwaitHatching()
    {
        CanHatch = true;
        ReadyToHatch.Show();
    }

    public void HatchRot()
    {
        CanHatch = false;
        ReadyToHatch.Hide();
        Vector3 from = Entity.LocalScale, to = HatchedScale;
        Sequence hatching = Entity.Sequence().Append(Entity.PunchScale(from * 0.2f, 0.4f, vibrato: 6, elasticity: 0.6f));
        foreach (float share in (ReadOnlySpan<float>)[0.3f, 0.6f, 0.85f])
            hatching.Append(Entity.ScaleTo(Vector3.Lerp(from, to, share), HatchStepSeconds).Eased(Ease.InOutSine));

        hatching.Append(Entity.ScaleTo(to, HatchStepSeconds).Eased(Ease.OutBack)).OnComplete(() =>
        {
            Log.Info("Hatched");
            startEarnings = true;
            TotalCollected.Entity.Show();
            PlayBrainRotSound();
            StartWandering();
        });
    }

    private void CountDown()
    {
        TimeFor = MathF.Max(0, TimeFor - Clock.DeltaTime);
        StaticVariables.DisplayTime(TimeFor, TimerTxt);
        TimerFill.FillAmount = TimeFor > 0 ? TimeFor / startTimeValue : 0;
        if (TimeFor > 0)
            return;

        Log.Info("Time Complete");
        TimerObj.Hide();
        ReadyToHatch.Show();
        IsStartTime = false;
    }
}
