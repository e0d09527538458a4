namespace Spadetide.Game.LevelMode.Host;

internal static class Delivery
{
    /// <summary>Whoever is inside the own base with a stolen brainrot puts it down there.</summary>
    public static void Check(Triggers carrier, Collider touched)
    {
        if (carrier.Loot is { } loot
            && touched.Entity.Get<Triggers>() is { triggerType: StaticVariables.TriggerType.Base_Trigger } inside
            && inside.baseInfo == carrier.baseInfo)
            loot.PlaceStollenAI(true);
    }
}
