using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Player;

namespace Spadetide.Tests.Game.World;

/// <summary>The real island after the tutorial, with the rivals, the waves and the ad breaks kept out of the way.</summary>
public abstract class CalmIsland : GameFixture
{
    /// <summary>Inside Dig1, and out of the reach of its wild brainrots.</summary>
    protected static readonly Vector3 BareGround = Layout.DigAreas[0].Centre + new Vector3(14, 0, -4);

    protected CalmIsland() => Game.PastTutorial();

    protected GameHandler Hub => Game.Hub;

    protected PlayerData Pf => Hub.Pf;

    protected Base Home => Pf.PlayerBase;

    protected static AI_Info Spawn(int kind, Vector3 at = default) =>
        BrainrotTemplates.Find(kind)!.Spawn(at, Quaternion.Identity).Require<AI_Info>();

    /// <summary>Starts the game, or quits and starts it again.</summary>
    protected void Start()
    {
        Game.Start(IslandScene.Name);
        Hub.WaveSystem.Hide();
        Hub.AllAis.ForEach(rival => rival.Entity.Hide());
        MyAdsFunctions.instance?.adTimerStart = false;
    }

    protected void StandAt(Vector3 place)
    {
        Hub.Player.Position = place;
        Game.Wait(0.1);
    }

    protected List<AI_Info> WildIn(DigArea area) =>
    [
        .. Hub.RotSpawner.ParentContainer.Children
            .Where(wild => area.Ground.Contains(wild.Position)).Select(wild => wild.Require<AI_Info>()),
    ];

    /// <summary>Presses the pick key at a wild brainrot of Dig1, which is then still on its way to the hand.</summary>
    protected AI_Info ReachForWild()
    {
        AI_Info wild = WildIn(Layout.DigAreas[0])[0];
        StandAt(wild.Entity.Position);
        Game.Press(Key.E);
        return wild;
    }

    protected void SavePlacedPet(int id, int kind, int slot, int baseNo = 2)
    {
        Saved["Pet_List"] = Saved.TryGetValue("Pet_List", out object? list) ? $"{list},{id}" : $"{id}";
        (Saved[$"Pet_{id}_Name"], Saved[$"Pet_{id}_Base"], Saved[$"Pet_{id}_Slot"]) = (kind, baseNo, slot);
        Saved[$"{baseNo}_PetSpot_{slot}"] = 1;
        Saved[$"Base_{baseNo}_CurrentBrainRots"] = (int)Saved.GetValueOrDefault($"Base_{baseNo}_CurrentBrainRots", 0) + 1;
    }
}
