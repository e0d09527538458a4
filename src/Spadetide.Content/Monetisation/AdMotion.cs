using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;

namespace Spadetide.Content.Monetisation;

/// <summary>Hops from one foot to the other.</summary>
internal sealed class Dance : Flourish
{
    private const float HopsPerSecond = 1.5f, LeanDegrees = 4, Squash = 0.03f;

    public float Hop { get; init; } = 16;

    protected override void Apply(float age)
    {
        float beat = age * HopsPerSecond * MathF.PI, height = MathF.Abs(MathF.Sin(beat)), stretch = Squash * (2 * height - 1);
        Entity.LocalPosition = new Vector3(0, Hop * (0.5f - height), 0);
        Entity.LocalRotation = Quaternion.Euler(0, 0, LeanDegrees * MathF.Cos(beat));
        Entity.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1);
    }
}

/// <summary>Shows what is left of a rewarded ad, and then swaps the bar for the button that claims the reward.</summary>
internal sealed class RewardProgress : Component
{
    private int shownSeconds;

    public required ServiceView View { get; init; }

    public required Image Bar { get; init; }

    public required Text Label { get; init; }

    public required Entity Watching { get; init; }

    public required Entity Claim { get; init; }

    protected override void OnLateFrame()
    {
        Bar.FillAmount = 1 - View.SecondsLeft / ServiceView.RewardSeconds;
        int seconds = (int)MathF.Ceiling(View.SecondsLeft);
        if (seconds != shownSeconds)
            Label.Value = "Reward in ".Numbered(shownSeconds = seconds);
        if (seconds > 0)
            return;

        Watching.Hide();
        Claim.Show();
    }
}

/// <summary>The advertised creature's voice. It keeps to the player's effects volume, and to silence while effects are off.</summary>
internal sealed class AdVoice : Component
{
    public required AudioSource Source { get; init; }

    public void Speak()
    {
        Source.Volume = SoundController.EffectsVolume;
        if (Source.Volume > 0)
            Source.Play();
    }

    protected override void OnEnabled() => Speak();
}
