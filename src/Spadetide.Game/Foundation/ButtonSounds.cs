namespace Spadetide.Game.Foundation;

/// <summary>The places in <see cref="SoundController.buttonAudioClips"/>.</summary>
public static class ButtonSounds
{
    public const int Click = 0, Teleport = 1, DigStroke = 2;

    /// <summary>The volume of a click that has to stand out.</summary>
    public const float LoudClick = 1.3f;
}
