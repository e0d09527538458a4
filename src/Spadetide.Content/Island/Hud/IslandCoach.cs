using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Content.Island.Hud;

/// <summary>Tells a beginner what the tutorial leaves out: each tip once a visit, at the moment when it is of use.</summary>
internal sealed class IslandCoach(Entity line, Text caption) : Component
{
    private const int BeginnerSpeedLevels = 4;
    private const float TipSeconds = 5, RestSeconds = 3;
    private const float RivalInSight = 14, SecondsOfEarnings = 45;

    private readonly List<(string Text, Func<GameHandler, bool> IsDue)> tips =
    [
        ("A rival is after your brainrot. Run for the arch!", hub => hub.State == PlayerState.HoldingPet && IsRivalNear(
            hub, rival => rival.currentBehaviour == AIBehaviour.ChasingTarget)),
        ("Rarer brainrots live farther out. Press 1 to dig one up!", hub => hub.State == PlayerState.None && !IsAtHome(hub)),
        ("Press 2, then F, to bonk a rival and take its brainrot", hub => hub.State != PlayerState.HoldingPet && IsRivalNear(
            hub, rival => rival is { InsideArea: true, currentBehaviour: AIBehaviour.ReturningHome })),
        ("Your pets have coins for you. Walk up to each one!", hub => IsAtHome(hub) && hub.Pf.PlayerBase.AllBrainRots.Exists(
            static pet => pet.totalEarnings > pet.earningPerSec * SecondsOfEarnings)),
        ("Stored pets earn nothing. Place them in your base!", hub => HasRoomAtHome(hub) && hub.Pf.Inventory.HasAnyPet()),
        ("Fill your base with brainrots: every one earns coins", HasRoomAtHome),
    ];

    private float quietFor = RestSeconds;

    public static void AddTo(Entity hud)
    {
        Entity line = TutorialHints.GoalLine(out Text caption).Named("Tip")
            .With(new PopIn()).With(new HideLater { Seconds = TipSeconds }).Hidden();
        hud.Holding(line).Add(new IslandCoach(line, caption));
    }

    protected override void OnFrame()
    {
        GameHandler hub = GameHandler.Current;
        if (hub.MyTutorial || hub.Pf.IsRagdolled || hub.Pf.EnergySystem.SpeedUpgradeLevel > BeginnerSpeedLevels)
            return;

        quietFor -= Clock.DeltaTime;
        for (int i = 0; i < tips.Count && quietFor <= 0; i++)
        {
            if (!tips[i].IsDue(hub))
                continue;

            caption.Value = tips[i].Text;
            line.Show();
            tips.RemoveAt(i);
            quietFor = TipSeconds + RestSeconds;
        }
    }

    private static bool IsAtHome(GameHandler hub) => hub.Player.Position.Z < Layout.SeaGate.Z;

    private static bool HasRoomAtHome(GameHandler hub) =>
        IsAtHome(hub) && hub.Pf.PlayerBase.CurrentBrainRot < hub.Pf.PlayerBase.TotalBrainRots;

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
