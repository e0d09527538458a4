using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.World.Hub;

// The guided first game: a line leads to a wild brainrot, then home, then to the speed shop.
public sealed partial class GameHandler
{
    private const float TutorialStartDelay = 1;
    private const float TutorialCalmSeconds = 20;
    private const float PointerInterval = 0.5f;

    /// <summary>The guided tutorial is running.</summary>
    public bool MyTutorial { get; private set; }

    public bool HavePickedOnePet { get; private set; }

    public bool CanOpenShop { get; private set; }

    /// <summary>The player has been told to take a pet from the list, so the next hint may follow.</summary>
    public bool canshowdrop { get; set; }

    public bool firstpick { get; private set; }

    public required Entity speedshopPos { get; init; }

    public required Entity Pickpetfromgrountut { get; init; }

    public required Entity pickpetfromInventoryTut { get; init; }

    public required Entity dropPetinBaseTut { get; init; }

    public required Entity SpeedUpgradeTut { get; init; }

    /// <summary>Hidden when the tutorial ends.</summary>
    public required IReadOnlyList<Entity> alltutorialUi { get; init; }

    /// <summary>A designer's switch for the separate hatching tutorial, which the links below belong to.</summary>
    public bool IsTutorial { get; set; }

    public Entity? TakeShovelTutorial { get; init; }

    public Entity? TutorialArrow2 { get; init; }

    public IReadOnlyList<Entity> ButtonToTurnOffWhileTutorial { get; init; } = [];

    public void TutorialPoint()
    {
        if (!MyTutorial)
            return;

        WaveSystem.Hide();

        // A pet stored before a restart was picked up already, so the way leads home, where the list offers it.
        if (Pf.Inventory.HasAnyPet())
            NoteTutorialPickUp();
        else
            StartRoutine(PointAtWildBrainrots());
        After(TutorialCalmSeconds, Enablewaves);
    }

    /// <summary>A brainrot landed in the player's hand. One that was dug up leads home just as one that was picked.</summary>
    public void NoteTutorialPickUp()
    {
        if (!MyTutorial || HavePickedOnePet)
            return;

        HavePickedOnePet = true;
        GuideTo(Pf.PlayerBase.BaseHomePoint);
    }

    public void NoteTutorialPlacement()
    {
        if (!MyTutorial)
            return;

        GuideTo(speedshopPos);
        Enablewaves();
        CanOpenShop = true;
    }

    private void LoadTutorialState()
    {
        MyTutorial = !Prefs.GetFlag(StaticVariables.FirstTutorial);
        if (!MyTutorial)
            Pf.waypoint.EnableLine(false);
    }

    private IEnumerator<Wait> PointAtWildBrainrots()
    {
        Entity? target = null;
        while (MyTutorial && !HavePickedOnePet)
        {
            if (!IsUnowned(target))
            {
                target = FindIn("Dig1") ?? FindIn("Dig2");
                if (target is null)
                    Pf.waypoint.EnableLine(false);
                else
                    GuideTo(target);
            }

            yield return Wait.Seconds(PointerInterval);
        }

        Entity? FindIn(string area) => RotSpawner.GetRandomBrainRotFromArea(area) is var found && IsUnowned(found) ? found : null;

        static bool IsUnowned(Entity? brainrot) => brainrot.Live?.Get<AI_Info>() is { Owner: false };
    }

    /// <summary>The tip to click a pet has done its work on every trip home; the tip to place it comes on the first only.</summary>
    private void NoteTutorialListPick()
    {
        if (!MyTutorial)
            return;

        pickpetfromInventoryTut.Hide();
        if (!canshowdrop || firstpick)
            return;

        dropPetinBaseTut.Show();
        firstpick = true;
    }

    private void GuideTo(Entity target)
    {
        Pf.waypoint.SetTargetPoint(target);
        Pf.waypoint.EnableLine(true);
    }

    private void EndTutorial()
    {
        Pf.waypoint.EnableLine(false);
        SpeedUpgradeTut.Hide();
        MyTutorial = false;
        Prefs.SetFlag(StaticVariables.FirstTutorial);
        alltutorialUi.SetAllShown(false);
    }

    private void EndHatchTutorial()
    {
        IsTutorial = false;
        Prefs.SetInt("Tutorial", 2);
        TutorialArrow2?.Hide();
        ButtonToTurnOffWhileTutorial.SetAllShown(true);
    }
}
