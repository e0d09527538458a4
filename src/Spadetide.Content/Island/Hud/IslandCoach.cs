/*
 * Runs a small timer that shows one tip at a time to a player with few speed upgrades. Each frame
 * it first decides whether the tip on show must go, and only then whether a new one may come. The
 * list is searched from the top and a tip is removed as it is shown, so its order is its priority
 * and no tip returns. The tutorial, open panels, notices and gear trays silence it.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Content.Island.Hud;

/// <summary>Tells a beginner what the tutorial leaves out: each tip once a visit, at the moment when it is of use.</summary>
internal sealed class IslandCoach(Entity panels, Entity notices, Entity line, Text caption) : Component
{
    private const int BeginnerLevels = 4;
    /// <summary>
    /// A tip whose reason passes after 1 second still stays until 2.5 have gone by, so that it can
    /// be read; one that stays due goes after 7. The next waits for 3 seconds more.
    /// </summary>
    private const float ShortestSeconds = 2.5f, LongestSeconds = 7, RestSeconds = 3;
    /// <summary>
    /// With 45 seconds of earnings, a pet that makes 2 a second brings up the tip once it holds
    /// more than 90 coins.
    /// </summary>
    private const float RivalInSight = 14, SecondsOfEarnings = 45;

    private readonly List<(string Text, Func<GameHandler, bool> IsDue)> tips =
    [
        ("A rival is after your brainrot. Run for the arch!", hub => hub.State == PlayerState.HoldingPet && IsRivalNear(
            hub, rival => rival.currentBehaviour == AIBehaviour.ChasingTarget && rival.Target == GameHandler.Current.Player)),
        ("Rarer brainrots live farther out. Press 1 to dig one up!", hub => hub.State == PlayerState.None && !IsAtHome(hub)),
        ("Press 2, then F, to bonk a rival and take its brainrot", hub => hub.State != PlayerState.HoldingPet && IsRivalNear(
            hub, rival => rival is { InsideArea: true, currentBehaviour: AIBehaviour.ReturningHome })),
        ("Your pets have coins for you. Walk up to each one!", hub => IsAtHome(hub) && hub.Pf.PlayerBase.AllBrainRots.Exists(
            static pet => pet.totalEarnings > pet.earningPerSec * SecondsOfEarnings)),
        ("Stored pets earn nothing. Place them in your base!", hub => HasRoomAtHome(hub) && hub.Pf.Inventory.HasAnyPet()),
        ("Fill your base with brainrots: every one earns coins", HasRoomAtHome),
    ];

    /// <summary>
    /// The condition of the tip on show, or null when there is none.
    /// </summary>
    private Func<GameHandler, bool>? stillDue;
    /// <summary>
    /// Counts from the last change: the age of the tip while one is on show, otherwise the time
    /// since the last one went.
    /// </summary>
    private float seconds;

    public static void AddTo(IslandSite site)
    {
        Entity line = TutorialHints.GoalLine(out Text caption).Named("Tip").With(new PopIn()).Hidden();
        site.Hud.Holding(line).Add(new IslandCoach(site.Panels, site.Notices, line, caption));
    }

    protected override void OnFrame()
    {
        GameHandler hub = GameHandler.Current;
        seconds += Clock.DeltaTime;
        // The gear trays open just above the tools, where the tip would stand. A notice says what has just happened, which a
        // tip given a moment before may no longer fit.
        bool unwelcome = hub.MyTutorial || hub.Pf.IsRagdolled || panels.ShowsAChild() || notices.ShowsAChild()
            || hub.ShovelInventory.Shown || hub.WeaponInventory.Shown;
        // An unwelcome tip goes at once, however short its stay. It has already left the list, so
        // it is not shown later.
        if (stillDue is not null && (unwelcome || seconds > (stillDue(hub) ? LongestSeconds : ShortestSeconds)))
            (line.Shown, stillDue, seconds) = (false, null, 0);
        if (unwelcome || stillDue is not null || seconds < RestSeconds || !IsBeginner(hub))
            return;

        for (int i = 0; i < tips.Count; i++)
        {
            if (!tips[i].IsDue(hub))
                continue;

            (caption.Value, stillDue) = tips[i];
            (line.Shown, seconds) = (true, 0);
            // Removing while looping by index is sound here only because the method returns
            // straight after.
            tips.RemoveAt(i);
            return;
        }
    }

    private static bool IsBeginner(GameHandler hub) => hub.Pf.EnergySystem.SpeedUpgradeLevel <= BeginnerLevels;

    /// <summary>
    /// True for the whole side of the sea gate with the lower Z, not just inside the player's own
    /// base.
    /// </summary>
    private static bool IsAtHome(GameHandler hub) => hub.Player.Position.Z < Layout.SeaGate.Z;

    private static bool HasRoomAtHome(GameHandler hub) =>
        IsAtHome(hub) && hub.Pf.PlayerBase.CurrentBrainRot < hub.Pf.PlayerBase.TotalBrainRots;

    /// <summary>
    /// One and the same rival must meet the condition and be within 14 of the player.
    /// </summary>
    private static bool IsRivalNear(GameHandler hub, Func<AiControl, bool> wanted)
    {
        foreach (AiControl rival in hub.AllAis)
        {
            if (wanted(rival) && rival.Entity.Position.DistanceTo(hub.Player.Position) < RivalInSight)
                return true;
        }

        return false;
    }
}
