/*
 * Uses the banner's own visibility as the record of the last state: when the player's ragdoll flag
 * differs from it, the banner, the context buttons and one of two bursts change over together. In
 * between, while the player is down, the bar fills by frame time.
 */
using Spadetide.Content.Effects;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Player;

namespace Spadetide.Content.Island.Waves;

/// <summary>Shows the player's knock-down by a wave: the splash, the wait, and the return home.</summary>
internal sealed class SweptAway : Component
{
    private readonly PlayerData player;
    private readonly Entity banner, contextButtons;
    private readonly Image progress;
    private readonly ParticleEffect splash, poof;

    public SweptAway(IslandSite site, PlayerData player)
    {
        (this.player, contextButtons) = (player, site.ContextButtons);
        banner = site.Notices.AddChild(WaveNotices.SweptAway(out progress));
        splash = Bursts.Splash.AddIdleTo(player.Entity, Vector3.Up);
        poof = Bursts.Poof.AddIdleTo(player.Entity, Vector3.Up * 0.5f);
    }

    protected override void OnFrame()
    {
        bool down = player.IsRagdolled;
        if (down != banner.Shown)
        {
            // Nobody picks or digs while lying down.
            (banner.Shown, contextButtons.Shown, progress.FillAmount) = (down, !down, 0);
            (down ? splash : poof).Play();
        }

        if (!down)
            return;

        // A frame adds its share of the ragdoll time: if that were 4 s, a frame of 0.02 s would
        // add 0.005. The change-over above sets it back to 0.
        progress.FillAmount += Clock.DeltaTime / PlayerData.RagdollSeconds;
        GameHandler.Current.WaveComingError.Hide();
    }
}
