using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Rivals;

// Choosing a dig area, walking there and taking a brainrot.
public sealed partial class AiControl
{
    private const int totalWeight = 130;
    private const int RingProbes = 8;
    private const int CentreProbes = 4;

    // How far the second probes lie from the centre of the first hits, as a share of the search radius.
    private const float CentreShare = 0.18f;

    // For Dig1 to Dig9.
    private static readonly int[] digWeights = [15, 15, 15, 10, 10, 20, 15, 15, 15];

    private Entity? targetBrainRot;

    public required Entity BrainRotHandPos { get; init; }

    public Entity? CurrentBrainrot { get => field.Live; set; }

    /// <summary>It takes a wild brainrot that it touches.</summary>
    public bool CanTakePet { get; set; }

    /// <summary>A hit knocks its brainrot loose.</summary>
    public bool Vulnerable { get; set; }

    /// <summary>Must reach every dig area from the rival's home.</summary>
    public float searchRadius { get; init; } = 50;

    /// <summary>The weight of closed areas falls to the first one that is open.</summary>
    public static NavMeshArea DigAreaFor(int roll, Func<NavMeshArea, bool> isOpen)
    {
        NavMeshArea? firstOpen = null;
        int sum = 0;
        for (NavMeshArea area = NavMeshArea.Dig1; area <= NavMeshArea.Dig9; area++)
        {
            if (!isOpen(area))
                continue;

            firstOpen ??= area;
            sum += digWeights[area - NavMeshArea.Dig1];
            if (roll < sum)
                return area;
        }

        return firstOpen ?? NavMeshArea.Dig1;
    }

    /// <summary>Takes the brainrot and then heads home. False when it may not, or has one already.</summary>
    public bool PutBrainRotInHand(Entity? g)
    {
        if (!CanTakePet)
            return false;

        if (CurrentBrainrot is not null)
        {
            Log.Warning($"[{Entity.Name}] Already has brain rot, ignoring new one");
            return false;
        }

        if (g.Live?.Require<AI_Info>() is not { } brainrot)
        {
            Log.Error($"[{Entity.Name}] Tried to pick up null brain rot");
            return false;
        }

        DeactivateAll();
        (CurrentBrainrot, targetBrainRot, CanTakePet) = (g, null, false);
        brainrot.Claim();
        brainrot.FlyTo(BrainRotHandPos, () =>
        {
            Vulnerable = true;
            GoToHome();
        });
        return true;
    }

    /// <summary>There is nothing to do here: the base's own volume takes the brainrot as the rival walks in.</summary>
    public void StoreBrainRotInBase() { }

    private static NavMeshArea GetWeightedRandomDigArea() => DigAreaFor(Rng.Range(0, totalWeight), static area => area switch
    {
        NavMeshArea.Dig1 => !Hub.MyTutorial,
        NavMeshArea.Dig7 => Hub.AllowGrassLand,
        NavMeshArea.Dig8 => Hub.AllowSnowLand,
        NavMeshArea.Dig9 => Hub.AllowDesertLand,
        _ => true,
    });

    private static string GetAreaNameFromNavMesh(NavMeshArea area) =>
        (area is >= NavMeshArea.Dig2 and <= NavMeshArea.Dig9 ? area : NavMeshArea.Dig1).ToString();

    private void GoToCollectBrainRot()
    {
        (currentTargetArea, currentBehaviour) = (GetWeightedRandomDigArea(), AIBehaviour.GoingToCollectBrainRot);
        ActiveWeapon();
        if (TryGetCenterBiasedPoint(currentTargetArea, out Vector3 point))
            RunTo(point);
        else
            GoToHome();
    }

    /// <summary>Feels for the area in a ring around the rival, then for the spot nearest the middle of what it found.</summary>
    private bool TryGetCenterBiasedPoint(NavMeshArea area, out Vector3 point)
    {
        List<Vector3> hits = [];
        for (int j = 0; j < RingProbes; j++)
        {
            Vector3 probe = Entity.Position + Heading(j * MathF.Tau / RingProbes) * searchRadius * (0.5f + 0.5f * Rng.Value());
            if (NavMesh.TrySample(probe, searchRadius, area.Mask(), out Vector3 hit))
                hits.Add(hit);
        }

        point = hits.FirstOrDefault();
        if (hits.Count == 0)
            return false;

        Vector3 centre = hits.Aggregate(Vector3.Add) / hits.Count;
        float nearest = float.MaxValue;
        for (int j = 0; j < CentreProbes; j++)
        {
            Vector3 probe = centre + Heading(j * MathF.Tau / CentreProbes + Rng.Value()) * searchRadius * CentreShare;
            if (NavMesh.TrySample(probe, searchRadius / 2, area.Mask(), out Vector3 hit) && hit.DistanceTo(centre) < nearest)
                (point, nearest) = (hit, hit.DistanceTo(centre));
        }

        return true;
    }

    private void RequestBrainRotFromArea()
    {
        if (GameHandler.Instance is not { } hub)
        {
            Log.Warning("GameHandler or RotSpawner not found!");
            GoToHome();
            return;
        }

        targetBrainRot = hub.RotSpawner.GetRandomBrainRotFromArea(GetAreaNameFromNavMesh(currentTargetArea));
        if (targetBrainRot is null)
        {
            Log.Info("No brain rot available, go back home");
            GoToHome();
            return;
        }

        Log.Info("brain rot available");
        RunTo(targetBrainRot.Position);
    }

    private void Collect()
    {
        CanTakePet = true;
        if (CurrentBrainrot is null && targetBrainRot.Live is { IsActive: true } target && target.Require<AI_Info>().IsFreeToTake)
        {
            RunTo(target.Position);
            if (Entity.Position.DistanceTo(target.Position) <= arrivalThreshold)
                IdleState();
            return;
        }

        Log.Info(targetBrainRot.Live is { IsActive: false }
            ? "Brain rot was destroyed or deactivated"
            : "Brain rot was taken by someone else or destroyed");
        targetBrainRot = null;
        GoToHome();
    }
}
