namespace Spadetide.Game.Monetisation;

internal static class FirstInstance
{
    /// <summary>Records the component if it is the first alive. A later copy is switched off and its object destroyed.</summary>
    public static bool Claim<T>(this SceneSlot<T> slot, T component) where T : Component
    {
        if ((slot.Value ??= component) == component)
            return true;

        component.Enabled = false;
        component.Entity.Destroy();
        return false;
    }

    /// <summary>The recorded component, for callers that count its absence as an error.</summary>
    public static T? Expected<T>(this SceneSlot<T> slot, string name) where T : Component
    {
        if (slot.Value is null)
            Log.Error($"{name} instance is null. Make sure the instance is initialized before accessing it.");
        return slot.Value;
    }
}
