using Spadetide.Engine.Navigation;

namespace Spadetide.Game.World.Rivals;

public sealed partial class AiControl
{
    public float safetySearchRadius { get; init; } = 30;

    /// <summary>It has been warned of a wave and has not heard the all-clear.</summary>
    public bool isTsunamiActive { get; private set; }

    public void TsunamiWarning()
    {
        if (isTsunamiActive)
            return;

        isTsunamiActive = true;
        if (currentBehaviour != AIBehaviour.SeekingSafety)
            SaveCurrentState();
        SeekSafety();
    }

    public void TsunamiCleared()
    {
        isTsunamiActive = false;
        ResumePreviousBehaviour();
    }

    public void HitByTsunami(Vector3 direction, float force)
    {
        if (isRagdolled)
            return;

        CurrentBrainrot?.Destroy();
        BrainRotStolenState();
        KnockOver(direction, force, RecoverFromTsunami());
    }

    private void SeekSafety()
    {
        // A chase left running would steer the rival away from the refuge again.
        StopChaseMode();
        currentBehaviour = AIBehaviour.SeekingSafety;
        if (TryGetSafePoint(out Vector3 refuge))
            RunTo(refuge);
        else
            IdleState();
    }

    private bool TryGetSafePoint(out Vector3 refuge)
    {
        Vector3 here = Entity.Position;
        float nearest = float.PositiveInfinity;
        refuge = default;
        for (int j = 0; j < RingProbes; j++)
        {
            Vector3 probe = here + Heading(j * MathF.Tau / RingProbes) * safetySearchRadius;
            if (NavMesh.TrySample(probe, safetySearchRadius, NavMeshArea.Safe.Mask(), out Vector3 hit)
                && hit.DistanceTo(here) < nearest)
            {
                (refuge, nearest) = (hit, hit.DistanceTo(here));
            }
        }

        return float.IsFinite(nearest);
    }

    private IEnumerator<Wait> RecoverFromTsunami()
    {
        yield return Wait.Seconds(SecondsDown);
        Entity.Position = HomePos.Position;
        DisableRagdoll();

        // At home it is out of earshot of the all-clear, and a warning left standing would make it ignore the next one.
        isTsunamiActive = false;
        ResumeAILoop();
    }
}
