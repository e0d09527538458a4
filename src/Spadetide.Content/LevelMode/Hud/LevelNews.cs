/*
 * Compares the player's base, the clock and the brainrots with how they were a frame ago, and
 * turns the differences into notices, sounds and bursts. AddTo creates the two notices and the
 * component. OnFirstFrame records the starting state, so that it is not reported as news, and
 * OnLateFrame then runs both watchers. WatchBrainrots keeps the last known whereabouts of each
 * brainrot it follows, and Report picks the message by the pair of old and new.
 */
using Spadetide.Content.Effects;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>Announces what becomes of the player's base and brainrots, most of which happens behind the player's back.</summary>
internal sealed class LevelNews(Entity good, Entity bad) : Component
{
    private const float Seconds = 3;

    /// <summary>
    /// Where each brainrot was when last looked at. One that ends up Elsewhere is dropped, and may
    /// be taken up again later as if new.
    /// </summary>
    private readonly Dictionary<AI_Info, Whereabouts> followed = [];
    /// <summary>
    /// Collects what is to be removed during the loop over followed. It is emptied each frame and
    /// kept only to avoid a new list.
    /// </summary>
    private readonly List<AI_Info> gone = [];
    private bool wasOpen, wasHurried;
    private int floors;

    private enum Whereabouts
    {
        AtHome,
        WithThief,
        WithPlayer,
        Elsewhere,
    }

    private static BaseInfo Home => Manager.envInfo.playerBaseInfo;

    /// <summary>
    /// Looked up at first use and kept. The stage must hold a LevelGoal by then.
    /// </summary>
    private LevelGoal Goal => field ??= Stage.Find<LevelGoal>()!;

    /// <returns>The notices, for the caller to place.</returns>
    public static Entity AddTo(Entity root)
    {
        Entity good = Kit.Notice("Good news", Icons.Star, Theme.Main, Seconds).At(Anchor.Top);
        Entity bad = Kit.Notice("Bad news", Icons.Warning, Palette.Orange, Seconds).At(Anchor.Top);
        root.AddChild("News").Add(new LevelNews(good, bad));
        return Kit.Group("News", good, bad).Sized(0, 0);
    }

    /// <summary>
    /// Spots may be empty, hence the OfType, which skips nulls. Brainrots already at home are
    /// entered without a welcome.
    /// </summary>
    protected override void OnFirstFrame()
    {
        (wasOpen, floors) = (Home.isGateOpen, Home.totalFloors);
        foreach (AI_Info resident in Home.aiInfos.OfType<AI_Info>())
            followed[resident] = Whereabouts.AtHome;

        // The blow has a sound of its own.
        Manager.playerInfo.Entity.Require<Knockback>().Hit += hitter => Tell(bad, $"{hitter.baseInfo?.OwnerName} hit you!", null);
        Tell(good, $"Make your base earn {StaticVariables.PriceText(Goal.Target)} a second!", Sfx.PowerUp);
    }

    protected override void OnLateFrame()
    {
        WatchBaseAndClock();
        WatchBrainrots();
    }

    /// <summary>
    /// While a brainrot is being carried, its baseInfo is that of the carrier, so Home means the
    /// player has it and any other base means a thief does.
    /// </summary>
    private static Whereabouts Locate(AI_Info brainrot) => brainrot switch
    {
        { stollen: true } => brainrot.baseInfo == Home ? Whereabouts.WithPlayer : Whereabouts.WithThief,
        _ => brainrot.StandsIn(Home) ? Whereabouts.AtHome : Whereabouts.Elsewhere,
    };

    /// <summary>
    /// Each message needs a change since the last frame, so a lasting state is told once. The old
    /// values are overwritten only after all three checks.
    /// </summary>
    private void WatchBaseAndClock()
    {
        // An open gate is no news while the base earns nothing.
        if (Home.isGateOpen && !wasOpen && Goal.Earnings > 0)
            Tell(bad, "Your gate is open!", Sfx.Gate);
        if (Home.totalFloors > floors)
            Tell(good, $"A new floor: {BaseInfo.UpperFloorSpots} more spots!", Sfx.PowerUp);
        if (Goal.IsHurried && !wasHurried)
            Tell(bad, $"{LevelGoal.HurrySeconds} seconds left!", Sfx.WaveAlarm);
        (wasOpen, floors, wasHurried) = (Home.isGateOpen, Home.totalFloors, Goal.IsHurried);
    }

    private void WatchBrainrots()
    {
        // Followed from the moment of pickup, so that a later arrival counts as a change from
        // WithPlayer and is welcomed by Report. TryAdd leaves a known entry alone.
        if (Manager.playerInfo.overHeadAI is { } loot)
            followed.TryAdd(loot, Whereabouts.WithPlayer);
        foreach (AI_Info? resident in Home.aiInfos)
        {
            // Catches those that came without being carried, such as a purchase, once they start
            // to earn. For carried loot TryAdd returns false, so it is not welcomed twice.
            if (resident is { startEarnings: true } && followed.TryAdd(resident, Whereabouts.AtHome))
                Welcome(resident);
        }

        foreach ((AI_Info brainrot, Whereabouts before) in followed)
        {
            Whereabouts now = Locate(brainrot);
            // The key is already present, so this overwrites an entry during the loop and adds
            // none. The new whereabouts are stored before Report runs.
            if (now != before)
                Report(brainrot, before, followed[brainrot] = now);
            if (now == Whereabouts.Elsewhere)
                gone.Add(brainrot);
        }

        foreach (AI_Info brainrot in gone)
            followed.Remove(brainrot);
        gone.Clear();
    }

    private void Report(AI_Info brainrot, Whereabouts before, Whereabouts now)
    {
        // Pairs without a case pass silently, for example AtHome to WithThief.
        switch (before, now)
        {
            case (Whereabouts.WithPlayer, Whereabouts.AtHome):
                Welcome(brainrot);
                break;
            case (Whereabouts.WithPlayer, Whereabouts.Elsewhere):
                Tell(bad, $"You lost {brainrot.aiName}!", Sfx.Error);
                break;
            case (Whereabouts.WithThief, Whereabouts.AtHome):
                Tell(good, $"{brainrot.aiName} is back home!", Sfx.PowerUp);
                break;
            // At this point baseInfo is the thief's base, which is where the name comes from.
            // Without startEarnings nothing is announced.
            case (Whereabouts.WithThief, Whereabouts.Elsewhere) when brainrot.startEarnings:
                Tell(bad, $"{brainrot.baseInfo!.OwnerName} got away with {brainrot.aiName}!", Sfx.Error);
                break;
            // It left without ever being seen in a carrier's hands.
            case (Whereabouts.AtHome, Whereabouts.Elsewhere):
                Bursts.Coins.Template.SpawnAt(brainrot.destination!);
                break;
        }
    }

    private void Welcome(AI_Info brainrot)
    {
        Bursts.Confetti.Template.SpawnAt(brainrot.destination!);
        Tell(good, $"{brainrot.aiName}: +{StaticVariables.PriceText(brainrot.earningPerSec)} /s", Sfx.Purchase);
    }

    /// <summary>
    /// Both notices share one place, so both are hidden before one is shown, and the newest message
    /// replaces the last. Nothing is told once the level is over, though the watchers keep
    /// tracking.
    /// </summary>
    private void Tell(Entity notice, string text, AudioClip? sound)
    {
        if (Manager.IsOver)
            return;

        EntityLists.Hide(good, bad);
        notice.Label(0).Value = text;
        notice.Show();
        SoundController.instance?.PlayEffect(sound);
    }
}
