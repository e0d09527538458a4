namespace Spadetide.Game.Foundation;

/// <summary>The rarities as the fusion machine counts them.</summary>
public enum PetRarity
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

/// <summary>What the player's hands are doing. HoldingPet is a wild or dug brainrot, HoldingMyPet one from the list.</summary>
public enum PlayerState
{
    None,
    HoldingShovel,
    Shoveling,
    HoldingWeapon,
    HoldingPet,
    HoldingMyPet,
}

/// <summary>First or third person.</summary>
public enum ControleState
{
    FPS,
    TPS,
}

/// <summary>The luck of a dig area, from the nearest to the farthest.</summary>
public enum LuckType
{
    oneX,
    OnePoint5X,
    TwoX,
    TwoPoint5X,
    TwoPoint75X,
    ThreeX,
    LegendaryOnly,
    BrainRotGodOnly,
    SecretOnly,
}

/// <summary>What a perk stand sells.</summary>
public enum PerkType
{
    Speed,
    Jump,
    Luck,
    Strength,
    Hatch,
}

/// <summary>A place to stand at the fusion machine.</summary>
public enum FusionSide
{
    Left,
    Right,
    Mid,
}

/// <summary>A slot of the fusion machine.</summary>
public enum PutType
{
    Left,
    Right,
}

/// <summary>What a section of the island's wheel pays.</summary>
public enum RewardType
{
    Cash,
    BrainRot,
}

/// <summary>Who a digger belongs to.</summary>
public enum PlayerType
{
    Player,
    Enemy,
}

/// <summary>The numbered areas of the walkable ground.</summary>
public enum NavMeshArea : byte
{
    PetArea = 3,
    Dig1,
    Dig2,
    Dig3,
    Dig4,
    Dig5,
    Dig6,
    Dig7,
    Dig8,
    Dig9,
    Safe,
}

/// <summary>What a rival is doing.</summary>
public enum AIBehaviour : byte
{
    Idle,
    GoingToCollectBrainRot,
    CollectingBrainRot,
    ReturningHome,
    AtHome,
    ChasingTarget,
    SeekingSafety,
}

/// <summary>What a rainbow effect colours.</summary>
public enum ColorType
{
    Text,
    Material,
}

public static class NavMeshAreas
{
    public static int Mask(this NavMeshArea area) => 1 << (int)area;
}
