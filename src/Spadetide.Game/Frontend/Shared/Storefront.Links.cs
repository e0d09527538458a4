/*
 * Forwards reads to the Store and Settings objects that the controller is initialised with, so
 * that callers can reach a panel's entities, lists and sliders through the controller itself.
 * Nothing is stored or cached here, so what a link returns is decided in StoreShelves or
 * SettingsControls.
 */
namespace Spadetide.Game.Frontend.Shared;

// The links of the two panels under the controller's own roof. Each is described in its panel's class.
public abstract partial class Storefront
{
    public Entity storePanel => Store.storePanel;
    public Entity storeNotEnoughCoinsPanel => Store.storeNotEnoughCoinsPanel;
    public IReadOnlyList<Entity> storePanels => Store.storePanels;
    public IReadOnlyList<Button> storePanelSelectionBtns => Store.storePanelSelectionBtns;
    public IReadOnlyList<Sprite> storePanelSelectionBtnSprites => Store.storePanelSelectionBtnSprites;
    public IReadOnlyList<Entity> storeInAppBtns => Store.storeInAppBtns;
    public IReadOnlyList<int> storeInAppAdsCount => Store.storeInAppAdsCount;
    public IReadOnlyList<Entity> storeCharacterBtns => Store.storeCharacterBtns;
    public IReadOnlyList<int> storeCharacterAdsCount => Store.storeCharacterAdsCount;
    /// <summary>
    /// Indexed by character number, the same index that TryBuyCharacter uses to find the price.
    /// </summary>
    public IReadOnlyList<double> characterPrices => Store.characterPrices;

    public Entity settingsPanel => Settings.settingsPanel;
    public Entity FXBtn => Settings.FXBtn;
    public Entity musicBtn => Settings.musicBtn;
    public Entity vibrationBtn => Settings.vibrationBtn;
    public Slider FXVolumeSlider => Settings.FXVolumeSlider;
    public Slider musicVolumeSlider => Settings.musicVolumeSlider;
}
