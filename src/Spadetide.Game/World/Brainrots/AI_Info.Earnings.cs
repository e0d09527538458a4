using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Brainrots;

public sealed partial class AI_Info
{
    private float earningTimer;
    private Tween? collectJump;
    private double labelledEarnings = double.NaN;
    private (BaseInfo? Home, int Number, string Text)? earningsKey;

    /// <summary>Coins earned and not yet collected.</summary>
    public double totalEarnings { get; set; }

    public bool startEarnings { get; set; }

    /// <summary>
    /// Where the uncollected earnings are kept: under the id of a pet of the island, and under the spot of a brainrot of the
    /// level mode, which gives none.
    /// </summary>
    private string EarningsKey
    {
        get
        {
            int number = baseInfo is null ? IDNUMBER : spotNum;
            if (earningsKey is not { } key || key.Home != baseInfo || key.Number != number)
            {
                string text = baseInfo is { } home
                    ? StaticVariables.AI_Earning_For_Base_PlayerPref(home.OwnerNumber, spotNum)
                    : StaticVariables.AI_TotalEarning_PlayerPref(Kind, IDNUMBER);
                earningsKey = key = (baseInfo, number, text);
            }

            return key.Text;
        }
    }

    public void SetInitialEarnings()
    {
        totalEarnings = Math.Max(0, Prefs.GetNumber(EarningsKey));
        LabelEarnings();
    }

    public void CollectMoney(bool IsPlayer)
    {
        if (!IsPlayer || (totalEarnings <= 0 && !startEarnings))
            return;

        PlayCollectJump();
        GameHandler.Current.UpdateCoins(TakeEarnings());
    }

    /// <summary>Empties the pet's purse and returns what was in it.</summary>
    public double TakeEarnings()
    {
        double earned = totalEarnings;
        totalEarnings = 0;
        Prefs.SetNumber(EarningsKey, 0);
        LabelEarnings();
        return earned;
    }

    public void PlayCollectJump()
    {
        // A jump that started in mid-air would land there.
        if (collectJump is { IsPlaying: true })
            return;

        Entity.KillTweens();
        collectJump = Entity.JumpTo(Entity.Position, height: 0.35f, jumps: 1, seconds: 0.25f);
    }

    private void Earn()
    {
        earningTimer += Clock.DeltaTime;
        if (earningTimer >= 1)
        {
            earningTimer = 0;
            totalEarnings += earningPerSec;
            Prefs.SetNumber(EarningsKey, totalEarnings);
        }

        InfoCanves.Child(4).Show();
        if (totalEarnings != labelledEarnings)
            LabelEarnings();
    }

    private void LabelEarnings()
    {
        labelledEarnings = totalEarnings;
        TotalCollected.Value = StaticVariables.ChangeIntToCurrencyFormat(totalEarnings);
    }
}
