using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.Foundation;

// On a character of the level mode, this is the trader: the player and the rivals as a brainrot sees them.
public sealed partial class Triggers
{
    public BaseInfo? baseInfo { get; set; }

    public PlayerInfo? playerInfo { get; set; }

    public EnemyInfo? enemyInfo { get; set; }

    public bool IsPlayer => triggerType == StaticVariables.TriggerType.Player_Trigger;

    /// <summary>The stolen brainrot that this character carries.</summary>
    public AI_Info? Loot
    {
        get => IsPlayer ? playerInfo?.overHeadAI : enemyInfo?.overHeadAI;
        set
        {
            playerInfo?.overHeadAI = value;
            enemyInfo?.overHeadAI = value;
        }
    }

    public Entity CarryPoint => IsPlayer ? playerInfo!.overHeadPos : enemyInfo!.overHeadPos;

    public void UpdateCoins(double coinsToAdd)
    {
        if (IsPlayer)
            GamePlayManager.instance?.UpdateCoins(coinsToAdd);
        else
            enemyInfo?.UpdateCoins(coinsToAdd);
    }
}
