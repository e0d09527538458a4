/*
 * Forwards the scene's linked objects from six holders, Home, Showcase, Characters, Weapons, Items
 * and Levels, as properties of the manager, so that its methods can name a panel or button without
 * knowing who holds it. Each property asks its holder again on every read and has no setter, so
 * nothing is stored here, and a holder must be assigned before its links are read. Lists keep the
 * order of their holder, which matters because one number often indexes several of them: a
 * character number the poses, a weapon number the pictures and ad counts.
 */
using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Game.Frontend.Menu;

// The scene hands its links over panel by panel. Here they all are under one roof; each is described in its panel's class.
public sealed partial class MainMenuManager
{
    public Entity mainMenuPanel => Home.mainMenuPanel;
    public Entity exitPanel => Home.exitPanel;
    public Entity enterNamePanel => Home.enterNamePanel;
    public InputField inputField => Home.inputField;
    public IReadOnlyList<Text> nameTexts => Home.nameTexts;
    /// <summary>
    /// Entry 0 is the look for effects on and entry 1 for effects off; InitializeSoundSetings shows
    /// one of the two, so their order must not change. MusicBtn follows the same rule.
    /// </summary>
    public IReadOnlyList<Entity> SoundBtn => Home.SoundBtn;
    public IReadOnlyList<Entity> MusicBtn => Home.MusicBtn;

    public Entity ENV => Showcase.ENV;
    /// <summary>
    /// EnableMusic switches these sources on and off with the music flag, not with the effects
    /// flag.
    /// </summary>
    public IReadOnlyList<AudioSource> AllAudios => Showcase.AllAudios;
    /// <summary>
    /// Also serves as a test of where the camera is: LookAtHome shows it and Present hides it, and
    /// RefreshAfterCharacterAd reads Shown to decide whether the character buttons may be
    /// refreshed.
    /// </summary>
    public Entity mainMenuCameraPosition => Showcase.mainMenuCameraPosition;
    public IReadOnlyList<Entity> playerSelectionCameraPosition => Showcase.playerSelectionCameraPosition;
    public IReadOnlyList<Entity> playerSelectionMyPlayers => Showcase.playerSelectionMyPlayers;
    public IReadOnlyList<Entity> Avatars => Showcase.Avatars;
    public IReadOnlyList<Entity> PlayerBackPoses => Showcase.PlayerBackPoses;
    public IReadOnlyList<Entity> PlayerHeadPoses => Showcase.PlayerHeadPoses;
    public IReadOnlyList<Entity> PlayerHandPoses => Showcase.PlayerHandPoses;
    public IReadOnlyList<Entity> PlayerWeaponsPos => Showcase.PlayerWeaponsPos;
    /// <summary>
    /// An entry may be null for a number without an effect, so check it before playing it.
    /// </summary>
    public IReadOnlyList<ParticleEffect?> Particles => Showcase.Particles;
    public IReadOnlyList<ParticleEffect?> WeaponParticles => Showcase.WeaponParticles;
    public Entity BackItemsObj => Showcase.BackItemsObj;
    public Entity HeadItemsObj => Showcase.HeadItemsObj;
    public Entity HandItemsObj => Showcase.HandItemsObj;
    public Entity WeaponObj => Showcase.WeaponObj;
    public IReadOnlyList<Entity> AllItems => Showcase.AllItems;
    public IReadOnlyList<Entity> AllWeapons => Showcase.AllWeapons;

    public Entity playerSelectionPanel => Characters.playerSelectionPanel;
    public Entity playerSelectionPlayBtn => Characters.playerSelectionPlayBtn;
    public Entity playerSelectionBuyBtn => Characters.playerSelectionBuyBtn;
    public Entity playerSelectionWatchVideoBtn => Characters.playerSelectionWatchVideoBtn;
    public Text CharacterSelectLiveWatchtxt => Characters.CharacterSelectLiveWatchtxt;
    public Entity playerSelectionDontHaveEnoughCoinsPanel => Characters.playerSelectionDontHaveEnoughCoinsPanel;
    public IReadOnlyList<Button> CharacterSelectBtns => Characters.CharacterSelectBtns;
    public Sprite SelectedCharacterImg => Characters.SelectedCharacterImg;
    public Sprite UnselectedCharacterImg => Characters.UnselectedCharacterImg;
    public Entity NotEnoughCoin => Characters.NotEnoughCoin;

    public Entity playerWeaponSelectionPanel => Weapons.playerWeaponSelectionPanel;
    public Entity playerWeaponSelectionPlayBtn => Weapons.playerWeaponSelectionPlayBtn;
    public Entity playerWeaponSelectionNotEnoughCoinsPanel => Weapons.playerWeaponSelectionNotEnoughCoinsPanel;
    public Entity WeaponCashBuyBtn => Weapons.WeaponCashBuyBtn;
    public Entity WeaponRewardBuyBtn => Weapons.WeaponRewardBuyBtn;
    public IReadOnlyList<Button> playerWeaponBtns => Weapons.playerWeaponBtns;
    public Sprite SelectedImg => Weapons.SelectedImg;
    public Sprite UnselectedImg => Weapons.UnselectedImg;
    public IReadOnlyList<double> playerWeaponPrices => Weapons.playerWeaponPrices;
    /// <summary>
    /// CountWeaponAd indexes this by weapon number to learn how many ads a weapon takes, so each
    /// weapon that can be earned needs an entry.
    /// </summary>
    public IReadOnlyList<int> playerWeaponAdsCount => Weapons.playerWeaponAdsCount;
    public IReadOnlyList<Sprite> AllWeaponsRenders => Weapons.AllWeaponsRenders;
    public Image WeaponRender => Weapons.WeaponRender;

    public Entity PlayerCustomizationPanal => Items.PlayerCustomizationPanal;
    public Entity customizationPlayBtn => Items.customizationPlayBtn;
    public Entity CustomizationBuyWithAdBtn => Items.CustomizationBuyWithAdBtn;
    public IReadOnlyList<Button> AllItemsBtns => Items.AllItemsBtns;
    public IReadOnlyList<Sprite> AllItemsImages => Items.AllItemsImages;
    public Sprite SelectedItemImg => Items.SelectedItemImg;
    public Sprite UnSelectedItemImg => Items.UnSelectedItemImg;
    /// <summary>
    /// Indexed by item number, at the item being previewed when a customization ad is counted.
    /// </summary>
    public IReadOnlyList<int> CustomizationAds => Items.CustomizationAds;

    public Entity modeSelectionPanel => Levels.modeSelectionPanel;
    public Entity modeSelectionPlayBtn => Levels.modeSelectionPlayBtn;
    public Entity levelSelectionPanel => Levels.levelSelectionPanel;
    public Entity levelSelectionPlayBtn => Levels.levelSelectionPlayBtn;
    /// <summary>
    /// The length matters as well as the contents: OnEnabled copies the count into
    /// TotalNormalLevels at every entry to the menu.
    /// </summary>
    public IReadOnlyList<Entity> levels => Levels.levels;
    public ScrollView scrollRect => Levels.scrollRect;
    public Widget contentTransform => Levels.contentTransform;
    public float normalContentRightLength => Levels.normalContentRightLength;
    public Sprite lockedLevelSprite => Levels.lockedLevelSprite;
    public Sprite unlockedLevelSprite => Levels.unlockedLevelSprite;
    public Sprite selectedLevelSprite => Levels.selectedLevelSprite;
    public int levelBtnDigit => Levels.levelBtnDigit;
    public int levelBtnLevelNumDigit => Levels.levelBtnLevelNumDigit;
    public int levelBtnLevelTextDigit => Levels.levelBtnLevelTextDigit;
    public int levelBtnLevelLockImageDigit => Levels.levelBtnLevelLockImageDigit;
}
