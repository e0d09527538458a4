/*
 * Plays out fights, thefts and waves between rivals through a running game. The constructor brings
 * the cast to a known, quiet layout; each test then forces a behaviour or an attack and waits on
 * game time for the outcome. The waits carry limits in seconds, so a rival that never acts fails
 * the test instead of hanging it. GiveLoot supplies a carrier wherever a test needs one.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Rivals;

/// <summary>Two rivals and the player on the flats, with no waves and the other rivals at rest.</summary>
public sealed class AiControlTests : IDisposable
{
    private static readonly Vector3 Clearing = Layout.Flats[0].Centre;

    private readonly GameDriver game = new GameDriver().StartAfterTutorial();

    public AiControlTests()
    {
        game.Frame();
        // Waves are switched off and the rivals set idle before anyone is moved, so that nobody
        // walks away or is swept off between the set-up and the test's own orders.
        game.Hub.WaveSystem.Hide();
        game.Hub.AllAis.ForEach(rival => rival.ForceBehaviour(AIBehaviour.Idle));
        Rival.agent.Warp(Clearing);
        // Other ends up 4 units from Rival and the player 5 units away at a right angle, so an
        // attack starts with a short approach.
        Other.agent.Warp(Clearing + Vector3.UnitX * 4);
        Player.Position = Clearing + Vector3.UnitZ * 5;
        game.Wait(0.1);
    }

    private AiControl Rival => game.Hub.AllAis[0];

    private AiControl Other => game.Hub.AllAis[1];

    private Entity Player => game.Hub.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LootLeavesItsCarrierOnlyForAHitterThatMayTakeIt(bool mayTake)
    {
        Entity loot = GiveLoot(Rival);
        // GiveLoot sets CanTakePet only on the carrier, so this line alone decides whether the
        // hitter may keep what it knocks loose.
        Other.CanTakePet = mayTake;
        Other.SetAttackOn(Rival.Entity);
        game.WaitUntil(() => Rival.isRagdolled, 3, "the blow");
        // Leaves time for the loot to settle with whoever ends up holding it before its distance
        // is measured.
        game.Wait(1.2);

        (AiControl carrier, AiControl emptyHanded) = mayTake ? (Other, Rival) : (Rival, Other);
        Assert.Same(loot, carrier.CurrentBrainrot);
        Assert.Null(emptyHanded.CurrentBrainrot);
        Assert.InRange(loot.Position.DistanceTo(carrier.Ragdolpos.Position), 0, 1.5f);
        Assert.False(Other.isRagdolled);
        game.WaitUntil(() => loot.Require<AI_Info>().HisBase == carrier.hisBase, 40, "the delivery");
    }

    [Fact]
    public void TheWeaponReachesAsFarAsTheAttackDistance()
    {
        game.Press(Key.Digit2);
        // A stopped agent cannot close the gap, so the blow has to land from where the rival
        // stands, 0.01 inside its attack distance.
        Rival.agent.IsStopped = true;
        Rival.Entity.Rotation = Quaternion.Identity;
        Player.Position = Rival.Entity.Position + Vector3.UnitZ * (Rival.attackDistance - 0.01f);
        Rival.SetAttackOn(Player);

        game.WaitUntil(game.Hub.Pf.IsBeingThrown, 0.5, "the blow");
    }

    [Fact]
    public void APetFromTheInventoryIsNeitherHuntedNorTakenByTouchOrBlow()
    {
        game.Hub.Pf.Inventory.StorePetWithNumber(1);
        game.Frame();
        game.TakeFromList(1);
        Entity pet = game.Hub.Pf.BrainRotInHand!;
        // With the inventory pet in the player's hand, a rival sent collecting must still have no
        // target after half a second.
        Rival.ForceBehaviour(AIBehaviour.GoingToCollectBrainRot);
        game.Wait(0.5);
        Assert.Null(Rival.Target);

        Rival.ForceBehaviour(AIBehaviour.Idle);
        // Standing on the player with CanTakePet set gives the rival the chance to take the pet by
        // touch; the attack that follows tries the blow.
        Rival.agent.Warp(Player.Position);
        Rival.CanTakePet = true;
        game.Wait(0.3);
        Rival.SetAttackOn(Player);
        game.WaitUntil(game.Hub.Pf.IsBeingThrown, 2, "the blow");

        Assert.Same(pet, game.Hub.Pf.BrainRotInHand);
        Assert.NotSame(pet, Rival.CurrentBrainrot);
        Assert.Equal(PlayerState.HoldingMyPet, game.Hub.State);
    }

    [Fact]
    public void ARivalThatSnatchesAFindSaysWhoItIsAndWhatItTookInPlaceOfTheTipToRun()
    {
        const string Tip = "A rival is after your brainrot. Run for the arch!";
        AI_Info find = game.PickUpWild(game.NearestWild(Player.Position));
        Rival.agent.Warp(Player.Position + Vector3.UnitX * 6);
        Rival.SetAttackOn(Player);
        // The tip has to be on screen before the theft, otherwise its absence at the end would
        // prove nothing.
        game.WaitToSee(Tip);
        game.WaitUntil(() => Rival.CurrentBrainrot == find.Entity, 5, "the theft");

        Assert.True(game.Sees($"{Rival.hisBase.NameTxt.Value} got away with {find.aiName}!"));
        Assert.False(game.Sees(Tip));
    }

    [Fact]
    public void ATargetThatSomeoneElseTakesSendsTheRivalHome()
    {
        Rival.ForceBehaviour(AIBehaviour.GoingToCollectBrainRot);
        game.WaitUntil(() => Rival is { currentBehaviour: AIBehaviour.CollectingBrainRot, agent.HasPath: true }, 60, "a target");
        Other.CanTakePet = true;
        // The wild one nearest the end of the rival's path is the one it is after, so Other takes
        // exactly that target.
        Assert.True(Other.PutBrainRotInHand(game.NearestWild(Rival.agent.Destination)));
        game.Wait(0.3);

        Assert.Equal(AIBehaviour.ReturningHome, Rival.currentBehaviour);
    }

    [Fact]
    public void AnEmptyHandedRivalGetsUpAndHuntsWhoeverHitItUntilAWaveIsComing()
    {
        game.KnockDown(Rival);
        // A knock-down lasts about 3 s: the rival is still down at 2.9 s and hunting by 3.2 s. The
        // player is moved 12 units off in between, so the chase cannot already be over when it is
        // checked.
        game.Wait(2.9);
        Assert.True(Rival.isRagdolled);
        Player.Position += Vector3.UnitZ * 12;
        game.Wait(0.3);
        Assert.Equal((AIBehaviour.ChasingTarget, Player), (Rival.currentBehaviour, Rival.Target));

        game.Hub.WarnTsunami();
        game.Wait(8);
        Assert.Contains(Layout.Refuges, refuge => refuge.Contains(Rival.Entity.Position));

        // No frame passes between the all-clear and the assertion, so the behaviour must change
        // within the call itself.
        game.Hub.ClearTsunami();
        Assert.Equal(AIBehaviour.ReturningHome, Rival.currentBehaviour);
    }

    [Fact]
    public void AWaveTakesTheLootAndLeavesTheRivalAtHomeReadyForTheNextWarning()
    {
        Entity loot = GiveLoot(Rival);
        Rival.TsunamiWarning();
        // Stopped after the warning, the rival cannot run to a refuge and the wave is bound to
        // reach it.
        Rival.agent.IsStopped = true;
        game.Waves.ActivateWave(3);
        game.WaitUntil(() => Rival.isRagdolled, 15, "the wave");
        game.Wait(3.1);

        Assert.Null(loot.Live);
        Assert.Equal((AIBehaviour.AtHome, false), (Rival.currentBehaviour, Rival.isTsunamiActive));
        Assert.InRange(Rival.Entity.Position.DistanceTo(Rival.HomePos.Position), 0, 0.5f);
    }

    /// <summary>
    /// Puts the nearest wild brainrot in the rival's hands and returns once the rival is
    /// Vulnerable, so a blow struck afterwards can cost it the loot. CanTakePet stays true on the
    /// rival.
    /// </summary>
    private Entity GiveLoot(AiControl rival)
    {
        Entity loot = game.NearestWild(rival.Entity.Position);
        rival.CanTakePet = true;
        rival.PutBrainRotInHand(loot);
        game.WaitUntil(() => rival.Vulnerable, 2, "the pick-up");
        return loot;
    }
}
