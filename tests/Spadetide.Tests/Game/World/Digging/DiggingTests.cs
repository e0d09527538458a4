/*
 * Exercises digging from the odds of each rarity to the find in the player's hand. Most tests take
 * the same path: stand on the ground of a dig area, take the shovel, accept the offer to dig and
 * tap until the mound gives up its brainrot. Some use StartDigging and Tap to stop partway, others
 * let Game.Dig play the whole dig, with an optional callback in the middle. Rarity is steered
 * through SetDiggingLuck, which has to be called before the dig whose find it should decide.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Digging;

namespace Spadetide.Tests.Game.World.Digging;

public sealed class DiggingTests : CalmIsland
{
    private DiggingHandler Digger => Pf.Digger;

    [Theory]
    [InlineData(0, 96.94, 48.5, 0.0535)]
    [InlineData(1.5, 68.09, 27.5, 0.1025)]
    [InlineData(50, 55.44, 2.5, 1.8)]
    public void LuckShiftsTheWeightsTowardTheRare(float luck, double total, double commonest, double rarest)
    {
        float[] weights = DiggingHandler.RarityWeights(luck);

        // The weights do not add up to 100 and their total falls as luck rises, so a draw has to
        // be scaled to the actual total.
        Assert.Equal(total, weights.Sum(), 0.01);
        Assert.Equal(commonest, weights[0], 0.001);
        Assert.Equal(rarest, weights[9], 0.001);
        // Both ends of the roll must give a valid index: 0 picks the first rarity, and a roll
        // equal to the total picks the last instead of running past it.
        Assert.Equal((0, 9), (WeightedDraw.IndexAt(weights, 0), WeightedDraw.IndexAt(weights, WeightedDraw.Total(weights))));
    }

    [Fact]
    public void ABrainrotThatLandsInTheHandWithdrawsTheOfferToDigAtOnce()
    {
        Start();
        StandAt(BareGround);
        Pf.PutBrinRotInHand(Spawn(3).Entity);
        // The brainrot is still on its way when the shovel is taken, so the offer to dig appears
        // briefly. Once the brainrot lands, E must not act on that old offer, and the hand must
        // still hold just this one.
        Game.Press(Key.Digit1);
        Game.WaitUntil(() => Hub.StartShovelBtn.Shown, 0.5, "the offer to dig");
        AI_Info caught = Game.WaitToCarry();

        Game.Press(Key.E);

        Assert.Equal([caught], Pf.Carried);
    }

    [Fact]
    public void ThePerkChangesTheOddsButNotTheDigThatIsPrepared()
    {
        Start();
        Digger.SetDiggingLuck(0, -1);
        int prepared = Digger.nextObjectID;
        // Without luck the share of commons is 48.5 / 96.94 = 0.500, and with luck 1.5 it is 27.5
        // / 68.09 = 0.404. Over 10,000 draws the standard deviation is about 0.005, so the
        // tolerance of 0.02 leaves room for chance.
        Assert.Equal(0.500, ShareOfCommons(), 0.02);

        Digger.SetBaseLuck(1.5f);
        Assert.Equal(0.404, ShareOfCommons(), 0.02);
        // The next find was chosen before the perk, and a change of base luck must not draw it
        // again.
        Assert.Equal(prepared, Digger.nextObjectID);

        double ShareOfCommons() => Enumerable.Range(0, 10_000).Count(_ => Digger.GetLuckyCategory() == 0) / 10_000.0;
    }

    [Fact]
    public void EachAreaNamesItsLuckAndOnlyTheFirstIsletForcesARarity()
    {
        string[] labels =
            ["COMMON", "RARE", "EPIC", "LEGENDARY", "MYTHIC", "MYTHIC LUCKY", "BRAINROT GOD", "SECRET", "SECRET LUCKY"];
        Start();
        foreach ((DigArea area, string label) in Layout.DigAreas.Zip(labels))
        {
            StandAt(area.Centre);
            Assert.Equal((label, area.Number == 7), (Hub.LuckTxt.Value, Digger.forceCategoryMode));
        }

        StandAt(Layout.DigAreas[6].Centre);
        for (int dig = 0; dig < 2; dig++)
        {
            // Kinds 501 to 515 are the whole wild range of rarity 5. Digging twice shows that the
            // forcing outlasts the first find, and Q empties the hand in between.
            Assert.InRange(Game.Dig().Kind, 501, 515);
            Assert.Equal("TOTAL CLICKS: 35 / 35", Hub.ClickesTotal.Value);
            Game.Press(Key.Q);
        }
    }

    [Fact]
    public void EachTapIsOneLateStrokeAndThePlayerStandsStillUntilTheLast()
    {
        StartDigging();
        Game.HoldFor(0.5, Key.W);
        Assert.InRange(Hub.Player.Position.DistanceTo(BareGround), 0, 0.1f);
        Entity find = Digger.CurrentBrainrot!, mound = Digger.currentDirt!;

        // Strokes take effect with a delay, so the counter is still 0 right after five taps. The
        // extra StartShoveling call must not restart the dig or lose those strokes.
        Tap(5);
        Assert.Equal(0, Digger.currentClicks);
        Hub.StartShoveling();
        Game.Wait(0.35);
        Assert.Equal(("TOTAL CLICKS: 5 / 10", 0.5f), (Hub.ClickesTotal.Value, Hub.DiggingFill.FillAmount));
        Assert.Equal(0.7, mound.LocalScale.X, 0.001);
        // At 5 of 10 clicks the find has risen half of the way between its two marker positions.
        Assert.Equal((Digger.BrainRotSpawnPos.Position.Y + Digger.BrainRotEndPos.Position.Y) / 2, find.Position.Y, 0.01);

        // Thirteen taps are made in all, but the counter must stop at 10 and the find must be
        // delivered once.
        Tap(8);
        Assert.Same(find, Game.WaitToCarry().Entity);
        Assert.Equal("TOTAL CLICKS: 10 / 10", Hub.ClickesTotal.Value);
        Game.Wait(1.2);
        Assert.Null(mound.Live);
        Assert.Equal((true, false), (Hub.PlayerMovementUi.Shown, Hub.DiggingProression.Shown));
    }

    [Fact]
    public void ADigStartsOnlyWithTheShovelOnTheGroundOfADigArea()
    {
        Start();
        Game.Press(Key.Digit1);
        Assert.False(Game.CanClick("DIG HERE"));
        StandAt(BareGround);
        Assert.True(Game.CanClick("DIG HERE"));

        Game.HoldFor(0.2, Key.Space);
        Assert.False(Game.CanClick("DIG HERE"));
        Game.WaitUntil(() => Game.CanClick("DIG HERE"), 2, "the landing");

        Game.Press(Key.Digit2);
        Assert.False(Hub.StartShovelBtn.Shown);
    }

    [Fact]
    public void ABrainrotInReachDuringADigIsNotOfferedSoTheFindStillHasAHand()
    {
        Start();
        StandAt(BareGround);
        AI_Info? wild = null;
        Game.Dig(halfway: () =>
        {
            // The player's only hand is promised to the find, so a brainrot spawned at the
            // player's feet must not be offered.
            wild = Spawn(3, Hub.Player.Position);
            Game.Wait(0.1);
            Assert.False(Hub.PickBtn.Shown);
        });

        Assert.Single(Pf.Carried);
        Assert.DoesNotContain(wild, Pf.Carried);
    }

    [Fact]
    public void WithTwoHandsABrainrotInReachIsOfferedOnlyOnceTheFindIsInTheFirst()
    {
        Start();
        Hub.ActivateStrength();
        StandAt(BareGround);
        AI_Info? wild = null;
        AI_Info find = Game.Dig(halfway: () =>
        {
            wild = Spawn(3, Hub.Player.Position);
            Game.Wait(0.1);
            Assert.False(Game.CanClick("PICK UP"));
        });

        // The offer returns without the player moving, because the find now fills the first hand
        // and the second is free. Carried lists the find first.
        Game.WaitUntil(() => Game.CanClick("PICK UP"), 0.5, "the offer of the brainrot in reach");
        Game.Click("PICK UP");
        Game.WaitUntil(() => Pf.BrainRotInHand2 is not null, 2, "the second brainrot");
        Assert.Equal([find, wild], Pf.Carried);
    }

    [Fact]
    public void TheNextDigLeavesTheLastFindAloneWhereverItNowIs()
    {
        Start();
        StandAt(BareGround);
        AI_Info find = Game.Dig();
        // The find leaves the hand and moves to a base before the next dig, whose clean-up must
        // not remove it.
        Pf.Release(find.Entity);
        Hub.DefaultState();
        Hub.AllBases[0].MovePetToBase(find.Entity);

        Game.Dig();

        Assert.NotNull(find.Live);
    }

    [Fact]
    public void AMissingTemplateHandsTheShovelBackAndTheNextDigWorks()
    {
        Start();
        // With the templates of rarity 9 gone, the dig forced to it cannot create a find. Forcing
        // rarity 0 afterwards gives the next dig a kind whose template still exists.
        foreach (int kind in Kinds.Wild(rarity: 9))
            Resources.Remove(Kinds.TemplatePath(kind));
        Digger.SetDiggingLuck(DiggingHandler.ForcingLuck, 9);
        Hub.StartShoveling();
        Digger.SetDiggingLuck(DiggingHandler.ForcingLuck, 0);
        Game.Frames(3);

        Assert.Equal((PlayerState.HoldingShovel, 1), (Hub.State, TimesLogged("Prefab not found: AI/9")));
        Assert.Equal((false, false), (Hub.DiggingProression.Shown, Hub.ShovelBtn.Shown));
        Game.WalkTo(BareGround);
        Assert.True(Game.Dig().Owner);
    }

    [Fact]
    public void BeingSentHomeEndsTheDig()
    {
        StartDigging();
        Entity find = Digger.CurrentBrainrot!, mound = Digger.currentDirt!;

        Hub.SetBasePos();
        Game.Frame();

        Assert.Equal((null, null, true), (find.Live, mound.Live, Hub.PlayerMovementUi.Shown));
    }

    /// <summary>
    /// Leaves the player in a dig with the mound in place and no stroke made. Rarity 0 is forced
    /// before the shovel is taken, which gives the ten-click dig that the stroke test counts on.
    /// The final wait is needed because the mound appears some time after the click.
    /// </summary>
    private void StartDigging()
    {
        Start();
        StandAt(BareGround);
        Digger.SetDiggingLuck(DiggingHandler.ForcingLuck, 0);
        Game.Press(Key.Digit1);
        Game.Click("DIG HERE");
        Game.WaitUntil(() => Digger.isDigging, 1, "the mound");
    }

    private void Tap(int times)
    {
        for (int i = 0; i < times; i++)
            Game.Press(Key.E);
    }
}
