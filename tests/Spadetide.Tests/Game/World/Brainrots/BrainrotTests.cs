/*
 * Follows single brainrots through their life as pets: earning and paying out, their label, voice,
 * hatching countdown and wandering. A pet is either written to the save before Start, which then
 * loads it into the home base, or created afterwards with Spawn. The tests then advance game time
 * and compare the pet's fields, its interface elements and the saved preferences.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Audio;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Props;

namespace Spadetide.Tests.Game.World.Brainrots;

public sealed class BrainrotTests : CalmIsland
{
    private const string PurseKey = "AI_101_Total_Earning_4567";

    [Fact]
    public void APetEarnsEachWholeSecondOfPlayAndPaysWhenTouched()
    {
        // The pet and its purse must be in the save before Start, because loading is what puts the
        // pet into AllBrainRots.
        SavePlacedPet(4567, kind: 101, slot: 0);
        Saved[PurseKey] = "250.5";
        Start();
        AI_Info pet = Home.AllBrainRots[0];
        Game.Wait(3.5);
        Hub.PauseClick();
        Game.Wait(3);
        Clock.TimeScale = 1;
        // Of the 3.5 seconds played only three whole ones pay, and the three paused seconds add
        // nothing. The coin balance is read here, before the touch pays the purse out.
        double purse = 250.5 + 3 * pet.earningPerSec, before = SavedGame.Coins;
        Assert.Equal((purse, purse), (pet.totalEarnings, Prefs.GetNumber(PurseKey)));

        StandAt(pet.Entity.Position);
        Assert.Equal((before + purse, "0", "0"), (SavedGame.Coins, Prefs.GetString(PurseKey), pet.TotalCollected.Value));
        Assert.Equal((true, Outline.Mode.OutlineVisible), (pet.outline!.EnabledOutline, pet.outline.OutlineMode));

        StandAt(Layout.PlayerStart);
        Assert.Equal((false, false), (pet.outline.EnabledOutline, Hub.SellBtn.Shown));
    }

    [Theory]
    [InlineData(501, "(MYTHICLUCKY)", false)]
    [InlineData(601, "(BRAINROTGOD)", true)]
    public void TheLabelNamesTheRarityAndOnlyGodsShimmer(int kind, string rarity, bool shimmers)
    {
        Start();
        AI_Info brainrot = Spawn(kind);
        brainrot.SetupAI();

        Assert.Equal((brainrot.aiName, rarity), (brainrot.nameText.Value, brainrot.categoryText.Value));
        Assert.Matches(@"^\$ [\d.,]+[KM] /s$", brainrot.earningPerSecText.Value);
        Assert.Equal(shimmers ? 2 : 0, brainrot.InfoCanves.GetAllInChildren<RainbowColor>().Count);
    }

    [Fact]
    public void AVoiceObeysTheEffectsVolumeAndSwitch()
    {
        Start();
        Prefs.SetFloat(StaticVariables.FXSoundVolume, 0.5f);
        AI_Info brainrot = Spawn(1);
        AudioSource voice = brainrot.Entity.Require<AudioSource>();

        brainrot.PlayBrainRotSound();
        // A stored volume of 0.5 is expected to reach the voice as 0.45, nine tenths of the
        // setting.
        Assert.Equal((true, 0.45f), (voice.IsPlaying, voice.Volume));

        Prefs.SetFlag(StaticVariables.FXSoundEnable, false);
        brainrot.PlayBrainRotSound();
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void TheCountdownEndsInTheReadyMark()
    {
        Start();
        AI_Info egg = Spawn(1);

        egg.StartTimer(4);
        Game.Wait(1.5);
        // After 1.5 of 4 seconds 2.5 remain: the text rounds down to 00:02, and the fill shows the
        // share left, 2.5 / 4 = 0.625.
        Assert.Equal(("00:02", true, false), (egg.TimerTxt.Value, egg.TimerObj.Shown, egg.ReadyToHatch.Shown));
        Assert.Equal(0.625, egg.TimerFill.FillAmount, 0.01);

        Game.Wait(2.6);
        Assert.Equal((false, true), (egg.TimerObj.Shown, egg.ReadyToHatch.Shown));
    }

    [Fact]
    public void AHatchedPetSettlesAtItsSizeInTheBaseEarnsAndWandersInsideItUntilStopped()
    {
        Start();
        AI_Info pet = Spawn(1, Home.BaseHomePoint.Position);
        pet.Entity.LocalScale = new Vector3(1.4f);

        pet.HatchRot();
        // Settling ends between 1.1 and 1.3 seconds after hatching, and earning must not begin
        // before that.
        Game.Wait(1.1);
        Assert.False(pet.startEarnings);
        Game.Wait(0.2);
        Assert.Equal((true, Vector3.One), (pet.startEarnings, pet.Entity.LocalScale));

        (float walked, float waddled) = (0, 0);
        HashSet<Vector3> targets = [];
        for (int frame = 0; frame < 1200; frame++)
        {
            Vector3 before = pet.Entity.Position;
            Game.Frame();
            targets.Add(pet.agent.Destination);
            walked += before.DistanceTo(pet.Entity.Position);
            // Only distance covered while the walking animation is on counts here, so the ratio
            // below exposes a pet that slides without it.
            waddled += pet.animator!.GetBool("IsMove") ? before.DistanceTo(pet.Entity.Position) : 0;
            Assert.True(Layout.PlayerBase.Contains(pet.Entity.Position, margin: 0.5f));
        }

        // The frames add up to 20 seconds, so 8.9 to 26.7 distinct targets mean a new one every
        // 0.75 to 2.25 seconds.
        Assert.InRange(targets.Count, 20 / 2.25, 20 / 0.75);
        Assert.InRange(waddled / walked, 0.95, 1);

        pet.StopWandering();
        Vector3 stoppedAt = pet.Entity.Position;
        Game.Wait(3);
        Assert.Equal(stoppedAt, pet.Entity.Position);
    }
}
