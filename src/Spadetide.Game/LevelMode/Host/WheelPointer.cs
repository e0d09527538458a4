namespace Spadetide.Game.LevelMode.Host;

/// <summary>Pays the coins of the section that the wheel's pointer comes to touch. A section's number is its prize.</summary>
public sealed class WheelPointer : Component, IContactListener
{
    public void OnContactEnter(Collider other)
    {
        if (other.Entity.Get<Triggers>() is not { triggerType: StaticVariables.TriggerType.SpinnerReward_Trigger } section
            || GamePlayManager.instance is not { } manager)
        {
            return;
        }

        manager.UpdateCoins(section.triggerNum);
        manager.SpinPaid();
        manager.ShowMessage($"You Won {StaticVariables.PriceText(section.triggerNum)}!");
    }
}
