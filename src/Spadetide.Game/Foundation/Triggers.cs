using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Props;

namespace Spadetide.Game.Foundation;

/// <summary>Gives a brainrot, base, character, pickup or wheel a role and a number.</summary>
public sealed partial class Triggers : Component
{
    public StaticVariables.TriggerType triggerType { get; set; }

    public AudioSource? audioSource { get; set; }

    /// <summary>A brainrot's kind, or the number of a base, rival, weapon or character.</summary>
    public int triggerNum { get; set; }

    /// <summary>The weapon that this sits on is in mid-swing.</summary>
    public bool weaponSwing { get; set; }

    public AI_Info? aiInfo { get; set; }

    /// <summary>How hard a level-mode weapon knocks back.</summary>
    public int force { get; set; }

    protected override void OnEnabled()
    {
        if (audioSource is null)
        {
            audioSource = Entity.GetOrAdd<AudioSource>();
            audioSource.PlayOnStart = false;
        }

        if (aiInfo is { outline: null } && aiInfo.animator?.Entity.Get<Outline>() is { } outline)
        {
            aiInfo.outline = outline;
            outline.OutlineMode = Outline.Mode.OutlineVisible;
        }
    }
}
