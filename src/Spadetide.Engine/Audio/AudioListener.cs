namespace Spadetide.Engine.Audio;

/// <summary>The ears of the scene. Of several, the one enabled last hears; with none, sounds play as if close by.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every sound where it is, except on sources that ignore the pause.</summary>
    public static bool Paused
    {
        get => App.Current.Audio.Paused;
        set => App.Current.Audio.Paused = value;
    }

    protected override void OnEnabled() => App.Current.Audio.Listeners.Add(this);

    protected override void OnDisabled() => App.Current.Audio.Listeners.Remove(this);
}
