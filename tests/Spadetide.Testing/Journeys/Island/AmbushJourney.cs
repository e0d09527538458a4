/*
 * Plays one ambush from start to finish through the driver: it stands just inside the sea gate
 * until a loaded rival comes near, knocks it down, takes over its loot and carries that through
 * the arch into the inventory. The loot and the place of the blow are noted early, because the
 * later checks compare against them. At the end the rival must be up again and back on the
 * navigation mesh.
 */
using Spadetide.Content.Island;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>The player waits behind the arch for a rival with loot, knocks it down and keeps what it carried.</summary>
public sealed class AmbushJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        game.WalkTo(Layout.SeaGate - Vector3.UnitZ * 3);
        AiControl victim = game.WaitForRival(
            rival => rival is { Vulnerable: true, currentBehaviour: AIBehaviour.ReturningHome, Entity.Position.Z: > 32 and < 38 }
                && game.Waves.activeWaveCount == 0,
            timeout: 240,
            "a rival with loot");
        // Read before the blow, since CurrentBrainrot must be null once the loot has changed
        // hands.
        AI_Info loot = victim.CurrentBrainrot!.Require<AI_Info>();

        game.KnockDown(victim);
        Vector3 hitAt = victim.Entity.Position;
        game.TurnCamera(right: -380);
        game.Wait(0.12);
        game.Shot("blow");
        game.Wait(0.3);
        game.Shot("tumble");
        game.Expect(game.WaitToCarry() == loot && victim.CurrentBrainrot is null, "The loot did not change hands.");
        game.Shot("out-cold");
        game.Expect((victim.Ragdolpos.Position - hitAt).Flat.Length() > 1.5f, "The rival was not sent flying.");

        game.CarryThroughArch();
        game.Expect(game.Hub.Pf.Inventory.CountOf(loot.Kind) == 1, "The loot is not in the inventory.");
        game.WaitUntil(() => victim is { isRagdolled: false, agent.IsOnMesh: true }, 3, "the rival to get up");
    }
}
