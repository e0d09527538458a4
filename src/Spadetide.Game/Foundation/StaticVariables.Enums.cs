namespace Spadetide.Game.Foundation;

public static partial class StaticVariables
{
    public enum Rarity
    {
        COMMON,
        RARE,
        EPIC,
        LEGENDARY,
        MYTHIC,
        MYTHICLUCKY,
        BRAINROTGOD,
        BRAINROTGODLUCKY,
        SECRET,
        SECRETLUCKY,
    }

    /// <summary>The role of an object in the level mode's trading.</summary>
    public enum TriggerType
    {
        None,
        Player_Trigger,
        Enemy_Trigger,
        AI_Trigger,
        RampStart_Trigger,
        RampEnd_Trigger,
        CoinsCollector_Trigger,
        PlayerWeapon_Trigger,
        EnemyWeapon_Trigger,
        EnvWeapon_Trigger,
        Base_Trigger,
        LockBase_Trigger,
        ExtendFloor_Trigger,
        LockBaseByAD_Trigger,
        AIByAd_Trigger,
        PlayerByAd_Trigger,
        Spinner_Trigger,
        SpinnerReward_Trigger,
        SpinnerArrow_Trigger,
    }

    /// <summary>What a button does while it is held.</summary>
    public enum ButtonType
    {
        None,
        PlayerHit_Button,
    }

    /// <summary>Who owns a base in the level mode.</summary>
    public enum BaseType
    {
        None,
        EnemyBase,
        PlayerBase,
    }
}
