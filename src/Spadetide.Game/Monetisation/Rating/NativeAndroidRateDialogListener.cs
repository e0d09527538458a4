using System.Globalization;
using Spadetide.Game.Monetisation.Mediation;

namespace Spadetide.Game.Monetisation.Rating;

/// <summary>The five-star dialog. It stops the game clock, and leads only good ratings on to the store's review.</summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    public const string LandscapeTemplate = "NativeAndroidRateDialogMenu";
    public const string PortraitTemplate = "PotraitNativeAndroidRateDialogMenu";

    private const int FirstGoodIndex = 3;

    public required string productName { get; init; }

    public required Sprite passiveStar { get; init; }

    public required Sprite activeStar { get; init; }

    public required Text title { get; init; }

    /// <summary>Each star's object is named after its position, from 0.</summary>
    public required IReadOnlyList<Image> stars { get; init; }

    public required Entity finalPanel { get; init; }

    public required Button rateButton { get; init; }

    public required Button exitButton { get; init; }

    public int index { get; private set; }

    /// <summary>Opens the dialog the way the screen is turned, unless the player has rated already. Says whether it did.</summary>
    public static bool Prompt()
    {
        if (!AdConstants.shouldDisplayRateMenu)
            return false;

        bool portrait = Controls.ScreenSize.Y > Controls.ScreenSize.X;
        Resources.Load<Template>(portrait ? PortraitTemplate : LandscapeTemplate)?.Spawn();
        return true;
    }

    public void starsClicked(Entity star)
    {
        if (!int.TryParse(star.Name, CultureInfo.InvariantCulture, out int position))
            return;

        index = position;
        for (int i = 0; i < stars.Count; i++)
            stars[i].Sprite = i <= index ? activeStar : passiveStar;
        rateButton.Interactable = true;
        if (index >= FirstGoodIndex)
            finalPanel.Show();
    }

    public void rateInStoreClicked()
    {
        if (index >= FirstGoodIndex)
        {
            AdConstants.SetResumeFlags(true);
            AdConstants.IsAdWasShowing = true;
            AdController.instance?.iapInstance?.showRateMenu();
            AdConstants.userHasRatedApp();
        }

        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        Clock.TimeScale = 1;
        Entity.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Clock.TimeScale = 0;
        rateButton.Interactable = false;
        title.Value = $"Enjoying {productName}";
    }
}
