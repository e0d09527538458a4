using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;
using Spadetide.Testing;
using Spadetide.Testing.Endurance;

namespace Spadetide.Tests.Endurance;

/// <summary>Random play proves nothing unless it notices faults, so these plant one of each kind.</summary>
public sealed class RefereeTests : IDisposable
{
    private const int Kind = 3;

    private static readonly Dictionary<string, Action<GameDriver>> IslandFaults = new()
    {
        // Past the wallet, which keeps such sums out.
        ["saved as \"-1\""] = _ => Prefs.SetNumber(StaticVariables.TotalCoins, -1),
        ["saved as \"NaN\""] = _ => Prefs.SetNumber(StaticVariables.TotalCoins, double.NaN),
        ["+1 of kind 3"] = game => game.Hub.Pf.Inventory.StorePetWithNumber(Kind),
        ["-1 of kind 3"] = game => game.Hub.Pf.Inventory.RemovePetByNumber(Kind),
        ["lost for no reason"] = game =>
        {
            game.Hub.Pf.PutBrinRotInHand(BrainrotTemplates.Find(Kind)!.SpawnAt(game.Player.Entity));
            game.WaitToCarry().Entity.Destroy();
        },
        ["stays paused"] = _ => Clock.TimeScale = 0,
        ["stays locked"] = game => game.Player.LockMovement = true,
        ["wedged"] = game => (game.Player.MovementMultiplier, game.Player.AirSpeed) = (0.001f, 0),
        ["no way out"] = _ => Stage.Add(new Entity("Trap").With(new Canvas { SortOrder = int.MaxValue }).With(new Modal())),

        // The lens turned on its rig, away from where the camera aims it.
        ["The character is off the screen"] = game => LensOf(game).LocalRotation = Quaternion.FromYaw(90),
        ["with the player's"] = game => LensOf(game).LocalRotation = Quaternion.Euler(50, 0, 0),

        // Too near the character for the picture to cut them away, for a camera that has stopped following.
        ["hides the character"] = game => PlaceBeforeStoppedCamera(game, new Vector3(2, 2, 0.1f), 0.6f),
        ["The eye is inside"] = game =>
        {
            PlaceBeforeStoppedCamera(game, new Vector3(0.6f), 1);
            LensOf(game).Position = game.Player.Entity.Position + Vector3.Up * 1.45f + ToEye(game);
        },

        // Tall enough for the picture to cut round the eye, which still sees the pillar's inside over its head.
        ["Pillar, in its piece"] = game =>
        {
            PlaceBeforeStoppedCamera(game, new Vector3(1, 3, 1), 3, "Pillar");
            LensOf(game).Position = game.Player.Entity.Position + Vector3.Up * 1.45f + ToEye(game) * 3;
        },
    };

    private static readonly Dictionary<string, Action<GameDriver>> ArenaFaults = new()
    {
        ["was lost from base -1"] = game => game.OwnBase.Residents[0].Killed(),
        ["in two places"] = game => game.OwnBase.aiInfos[1] = game.OwnBase.Residents[0],
        ["never was on the market"] = game =>
            BrainrotTemplates.Find(Kind)!.Spawn().Require<AI_Info>().Restore(game.OwnBase, spot: 1),
        ["between levels: -1 of kind 3"] = game =>
        {
            Prefs.Delete(FirstSpotKey);
            game.Restart();
        },
    };

    private readonly GameDriver game = new();

    public static TheoryData<string> Complaints => [.. IslandFaults.Keys, .. ArenaFaults.Keys];

    private static Entity LensOf(GameDriver game) => game.App.Visuals.MainCamera!.Entity;

    private static Vector3 ToEye(GameDriver game) => (LensOf(game).Position - game.Player.Entity.Position).Flat.Direction;

    /// <summary>A box of that size on the way from the character's head to the camera, which stops following.</summary>
    private static void PlaceBeforeStoppedCamera(GameDriver game, Vector3 size, float fromHead, string name = "Box")
    {
        LensOf(game).Parent!.Get<ThirdPersonCamera>()!.Enabled = false;
        Vector3 head = game.Player.Entity.Position + Vector3.Up * 1.45f;
        var box = new MeshBuilder();
        box.Box(Vector3.Zero, size, Color.White);
        Stage.Add(new Entity(name) { Position = head + ToEye(game) * fromHead, Rotation = Quaternion.FromYaw(ToEye(game).Yaw) })
            .Add(new MeshRenderer(box.Build(name)));
    }

    private static string FirstSpotKey => StaticVariables.AI_Purchased_For_Base_PlayerPref(PlayerInfo.Number, 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultIsNoticed(string complaint)
    {
        var player = new RandomPlayer(game);
        game.Save.Values[FirstSpotKey] = Kind;
        if (IslandFaults.TryGetValue(complaint, out Action<GameDriver>? plant))
            game.StartOwning(coins: 100, Kind);
        else
            game.StartLevel();
        player.RegainControl();

        var noticed = Assert.Throws<BrokenPromiseException>(() =>
        {
            (plant ?? ArenaFaults[complaint])(game);
            player.RegainControl();
        });

        Assert.Contains(complaint, noticed.Message);
    }
}
