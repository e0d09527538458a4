/*
 * Walks the player from the home panel to the loading scene, one panel at a time. Each handler
 * hides its own panel, then opens the next or the previous one, and the last starts the routine
 * that loads the game. Choices travel through stored values, except for playerNum, which the
 * character step sets and the later steps use to present and arm the model. The character step
 * must therefore be opened before the weapon step, as the mode panel also does when it joins the
 * chain.
 */
using Spadetide.Game.Frontend.Shared;
using Spadetide.Game.Monetisation;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

// The way into a game: character, weapon, item, day or night. Each step goes on with 1 and back with 0.
public sealed partial class MainMenuManager
{
    public required Entity FirstLoading { get; init; }

    public required Entity SecondLoading { get; init; }

    public required Entity DayNightModePanal { get; init; }

    public static void SetParentTheObj(Entity g, Entity parent) => SelectionStage.SetParentTheObj(g, parent);

    public void MainMenuPlay(int play)
    {
        if (play == 0)
        {
            ExitPanel(true);
            return;
        }

        Click();
        // Overwrites a level mode that the mode panel may have stored earlier.
        Prefs.SetInt(ModeNum, IslandMode);
        mainMenuPanel.Hide();
        OpenCharacterStep();
        CheckStoreBtns(StoreShelves.CharacterTab);
        Report("MainMenu_Play_Btn_Clicked");
    }

    public void PlayerSelectionPlay(int play)
    {
        Click();
        playerSelectionPanel.Hide();
        if (play == 0)
        {
            mainMenuPanel.Show();
            SetPlayersIdle(false);
            Showcase.LookAtHome();
            return;
        }

        // Going forward starts at weapon 0 and stores it as the choice; coming back from the item
        // step reopens at the stored weapon instead.
        OpenWeaponStep(0);
        PauseForAds(FirstLoading, "Player_Selection_Play_Btn_Clicked");
    }

    public void PlayerWeaponSelectionPlay(int play)
    {
        Click();
        playerWeaponSelectionPanel.Hide();
        if (play == 0)
        {
            OpenCharacterStep();
            WeaponObj.Hide();
            return;
        }

        Report("Weapon_Selection_Play_Btn_Clicked");
        PlayerCustomizationPanal.Show();
        Showcase.Present(playerNum);
        AllItems.ShowOnly(PreviewedItem);
    }

    public void PlayerCustomizationSelectionPlay(int play)
    {
        Click();
        PlayerCustomizationPanal.Hide();
        if (play == 0)
        {
            OpenWeaponStep(ChosenWeapon);
            // Replaces a locked item that was only tried on with the one being worn, both on the
            // model and in the stored preview.
            SelectItem(WornItem);
            return;
        }

        PauseForAds(SecondLoading, "Customization_Selection_Play_Btn_Clicked");
        DayNightModePanal.Show();
    }

    /// <param name="i">0 for day, 1 for night.</param>
    public void SelectDayNightMode(int i)
    {
        Click();
        // Must be stored before the next call, which already starts loading the game.
        Prefs.SetInt(SelectedMode, i);
        DayNightModeSelectionPlay(1);
    }

    public void DayNightModeSelectionPlay(int play)
    {
        Click();
        if (play == 0)
        {
            PlayerCustomizationPanal.Show();
            DayNightModePanal.Hide();
            SetPlayersIdle(true);
            SelectItem(WornItem);
            return;
        }

        Report("Day&Night_Selection_Play_Btn_Clicked");
        StartRoutine(LoadLoadingScene(0, toGameplay: true));
    }

    /// <summary>
    /// Sets the flag on all the models, not just the visible one, so that stepping to another
    /// character keeps the pose of the current step.
    /// </summary>
    public void SetPlayersIdle(bool idle)
    {
        foreach (Entity model in playerSelectionMyPlayers)
            model.Require<Animator>().SetBool(AnimationCues.Idle, idle);
    }

    private static void PauseForAds(Entity overlay, string analyticsEvent)
    {
        // Without an ads service the overlay stays hidden, but the event still goes to Report,
        // which then does nothing.
        if (MyAdsFunctions.instance is not null)
            overlay.Show();
        Report(analyticsEvent);
    }

    // Analytics must never keep the player from the game.
    private static void Report(string analyticsEvent)
    {
        try
        {
            MyAdsFunctions.instance?.FirebaseEvent(analyticsEvent);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }
    }

    private void OpenCharacterStep()
    {
        playerSelectionPanel.Show();
        SetPlayersIdle(false);
        // Returns the stage to the stored character, so a locked one that was merely being viewed
        // is dropped.
        ShowCharacter(ChosenCharacter);
    }

    private void OpenWeaponStep(int weapon)
    {
        playerWeaponSelectionPanel.Show();
        SelectPlayerWeapon(weapon);
        SetPlayersIdle(true);
        Showcase.Arm(playerNum);
    }
}
