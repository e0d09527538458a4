using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

// The regular supply of the market.
public sealed partial class EnvInfo
{
    // The market offers only the first kinds of each rarity, and one fewer of the two rarest lucky ones.
    private const int KindsOffered = 11, LuckyKindsOffered = 10;

    private const int MostOfOneKind = 7;
    private const double SecondTableAbove = 10_000, ThirdTableAbove = 1_000_000;
    private const int ShortestWait = 4, LongestWait = 5;

    private readonly List<Entity> pointsToPick = [];
    private float time;
    private float waitTime;

    /// <summary>The rarity of the last draw.</summary>
    public int categoryNum { get; private set; }

    /// <summary>Puts one brainrot on offer, with the chances that the player's balance calls for.</summary>
    public void Supply()
    {
        GetRandomCategory((GamePlayManager.instance?.totalCoins ?? 0) switch
        {
            <= SecondTableAbove => categoryChances_1,
            <= ThirdTableAbove => categoryChances_2,
            _ => categoryChances_3,
        });
        Instantiate_AI(DrawKind((Rarity)categoryNum));
    }

    /// <summary>Each richer table starts one rarity higher, and that rarity inherits the share of those below it.</summary>
    public void GetRandomCategory(IReadOnlyList<float> chances)
    {
        int first = Array.IndexOf([categoryChances_1, categoryChances_2, categoryChances_3], chances);
        if (first < 0)
            return;

        float roll = Rng.Range(0, WeightedDraw.Total(chances)), sum = 0;
        for (categoryNum = first; categoryNum < chances.Count; categoryNum++)
        {
            sum += chances[categoryNum];
            if (roll < sum)
                return;
        }

        categoryNum = first;
    }

    /// <summary>
    /// Offers a brainrot of that kind on a free supply point. Only with every point taken does it stand in for an offer there,
    /// and then never for a special delivery, which the players were told to wait for.
    /// </summary>
    public void Instantiate_AI(int num)
    {
        Entity point = PickSupplyPoint();
        (time, waitTime) = (0, 0);
        if (Prefs.GetInt(AI_Spawned_PlayerPref(num)) >= MostOfOneKind || BrainrotTemplates.Find(num) is not { } template)
            return;

        // Two offers on one point would stand inside each other.
        OfferAt(point)?.Killed();
        AI_Info offer = template.Spawn(point.Position, point.Rotation, aiHolder).Require<AI_Info>();
        offer.SetupAI();
        offer.PutOnOffer(point);
        offer.Spawned();
        waitTime = Rng.Range(ShortestWait, LongestWait + 1);
    }

    private Entity PickSupplyPoint()
    {
        pointsToPick.Clear();
        foreach (Entity point in aiSpawnPoints.Children)
        {
            if (OfferAt(point) is null)
                pointsToPick.Add(point);
        }

        if (pointsToPick.Count == 0)
        {
            foreach (Entity point in aiSpawnPoints.Children)
            {
                if (!IsSpecial(OfferAt(point)!.category))
                    pointsToPick.Add(point);
            }
        }

        return Rng.Pick(pointsToPick.Count > 0 ? pointsToPick : aiSpawnPoints.Children);
    }

    private AI_Info? OfferAt(Entity point)
    {
        foreach (Entity other in aiHolder.Children)
        {
            if (other.Get<AI_Info>() is { IsOnOffer: true } unsold && unsold.SupplyPoint == point)
                return unsold;
        }

        return null;
    }

    private static int DrawKind(Rarity rarity) => Kinds.Lowest((int)rarity)
        + Rng.Range(0, rarity is Rarity.BRAINROTGODLUCKY or Rarity.SECRETLUCKY ? LuckyKindsOffered : KindsOffered);

    // The stored counts still include the offers of the last visit, which went with its scene.
    private static void RecountBrainrots()
    {
        for (int rarity = 0; rarity < Kinds.RarityCount; rarity++)
        {
            foreach (int kind in Kinds.Wild(rarity))
                Prefs.Delete(AI_Spawned_PlayerPref(kind));
        }

        foreach (AI_Info brainrot in Stage.FindAll<AI_Info>())
            brainrot.Spawned();
    }
}
