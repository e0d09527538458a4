/*
 * Builds the beach of the menu: scenery, pets, the player's avatar at a camp, one figure per
 * character on its podium, and a camera with a spot for each view. AddTo makes all of it once and
 * hands the entities to a SelectionStage. A character's number is its index in Characters.All, and
 * the same number picks its podium, its figure and its camera spot. After that the scene moves by
 * itself: turntables, avatar and camera read the state of Manager or the saved choice through
 * callbacks, so a panel only has to open or close.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Effects;
using Spadetide.Content.Frontend.Beach;
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Engine.Tweening;
using Spadetide.Game.Frontend.Menu;
using static Spadetide.Content.Frontend.Menu.MenuParts;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>Who stands on the beach: the player at the camp among brainrots, and every character on a podium.</summary>
internal static class MenuStage
{
    /// <summary>
    /// Yaws in degrees. FacingPanel turns 15 short of FacingCamera, and ShowingBack is 155 away
    /// from it, which brings the back into view at a slant.
    /// </summary>
    private const float FacingCamera = 180, FacingPanel = 165, ShowingBack = 25, TurnSeconds = 0.45f;
    private const float PetScale = 0.66f, SurfVolume = 0.6f;

    /// <summary>
    /// Both are added to a podium's position: the camera stands 5.7 in front at a height of 1.6 and
    /// looks at a point 1.02 up.
    /// </summary>
    private static readonly Vector3 CameraFromPodium = new(0, 1.6f, -5.7f), PodiumFocus = new(0, 1.02f, 0);

    /// <summary>Camera steps that move the model to the left of a panel, and that also show more sky.</summary>
    private static readonly Vector3 BesidePanel = new(1.7f, 0.3f, -0.1f), UnderSky = new(2.1f, 0.6f, -1.3f);

    /// <summary>
    /// Every kind here must exist in the CreatureCatalog, because AddTo uses the result of Find
    /// without a null check. Positions are relative to the beach.
    /// </summary>
    private static readonly (int Kind, Vector3 At, float Yaw)[] Pets =
    [
        (1, new(-1.12f, 0, -0.4f), 165), (2, new(0.92f, 0, -0.3f), 205), (101, new(2.75f, 0, 1.8f), 235),
        (104, new(-5.2f, 0, 1.6f), 150), (7, new(3.3f, 0, 0.3f), 220), (105, new(-6.1f, 0, 0.5f), 140),
    ];

    public static SelectionStage AddTo(Entity root)
    {
        Entity beach = BeachScenery.AddTo(root);
        foreach ((int kind, Vector3 at, float yaw) in Pets)
        {
            Entity pet = beach.AddChild("Pet", at, yaw);
            pet.LocalScale = new Vector3(PetScale);
            pet.AddChild(CreatureModel.Build(CreatureCatalog.Find(kind)!)).Add(new Hopping());
        }

        // Keeps the order of Characters.All, which every array made from figures below relies on.
        Figure[] figures = [.. Characters.All.Select((character, number) => AddOnPodium(root, character, number))];
        Entity homeSpot = BeachCamera.Spot(root, new(-1.25f, 1.55f, -6.1f), new(-1.25f, 1.2f, 0));
        // These start hidden, unlike the home spot. In the camera's own list they come after it,
        // so character 0 has spot 1 there, but index 0 in playerSelectionCameraPosition.
        Entity[] spots = [.. figures.Select((_, number) => BeachScenery.PodiumOf(number))
            .Select(podium => BeachCamera.Spot(root, podium + CameraFromPodium, podium + PodiumFocus).Hidden())];
        root.AddChild("Camera").Add(new BeachCamera { Spots = [homeSpot, .. spots], Shift = CameraShift });

        // The holders for items and weapons start out on the first figure, so there must be at
        // least one character.
        Figure first = figures[0];
        Entity back = first.BackAnchor.AddChild("Back items"), head = first.HeadAnchor.AddChild("Head items");
        Entity hand = first.HandAnchor.AddChild("Hand items"), weapons = first.Grip.AddChild("Weapons").Hidden();
        // One puff per figure, in figure order. Items and weapons share the same array, so both
        // kinds of change play the same effects.
        ParticleEffect[] puffs = [.. figures.Select(figure => Bursts.Poof.AddIdleTo(figure.Root, Vector3.Up * 0.3f))];
        var surf = new AudioSource { Clip = Sfx.SurfLoop, Loop = true, PlayOnStart = true, Volume = SurfVolume };
        return new SelectionStage
        {
            ENV = beach,
            AllAudios = [beach.Add(surf)],
            mainMenuCameraPosition = homeSpot,
            playerSelectionCameraPosition = spots,
            playerSelectionMyPlayers = [.. figures.Select(figure => figure.Root)],
            Avatars = AddAvatar(root).Bodies,
            PlayerBackPoses = [.. figures.Select(figure => figure.BackAnchor)],
            PlayerHeadPoses = [.. figures.Select(figure => figure.HeadAnchor)],
            PlayerHandPoses = [.. figures.Select(figure => figure.HandAnchor)],
            PlayerWeaponsPos = [.. figures.Select(figure => figure.Grip)],
            Particles = puffs,
            WeaponParticles = puffs,
            BackItemsObj = back,
            HeadItemsObj = head,
            HandItemsObj = hand,
            WeaponObj = weapons,
            AllItems = [.. Items.All.Select(item => HolderOf(item.Slot).AddChild(item.Create(shown: false)))],
            AllWeapons = Weapons.AddTo(weapons),
        };

        // The None item also lands on the head holder, where it shows nothing, since its entity
        // has no mesh.
        Entity HolderOf(ItemSlot slot) => slot == ItemSlot.Back ? back : slot == ItemSlot.Hand ? hand : head;
    }

    private static Figure AddAvatar(Entity root)
    {
        var avatar = new Figure("Avatar", Characters.Looks);
        avatar.Motion.Greets = true;
        List<Entity> items = avatar.AddItems();
        // The camp is turned to 192 degrees. The worn item is read from the save, with the number
        // of items as the bound, and only that one is shown.
        root.AddChild("Camp", yaw: FacingCamera + 12).AddChild(avatar.Root)
            .Follows(() => SavedGame.Choice(StaticVariables.SelectedItem, items.Count), worn => items.ShowOnly(worn));
        return avatar;
    }

    private static Figure AddOnPodium(Entity root, Character character, int number)
    {
        var figure = new Figure(character.Name, character.Look);
        figure.Motion.Greets = true;
        Vector3 top = BeachScenery.PodiumOf(number) + Vector3.Up * BeachScenery.PodiumHeight;
        Entity turntable = root.AddChild("Turntable", top, FacingCamera);
        // Only the chosen character's turntable may leave FacingCamera. When the choice moves from
        // 0 to 2 beside an open panel, turntable 0 goes back to 180 and turntable 2 goes to 165.
        turntable.Holding(figure.Root).Follows(() => Manager.playerNum == number ? YawOnShow() : FacingCamera, yaw =>
        {
            // An unfinished turn is stopped first, or two tweens would pull at the same rotation.
            turntable.KillTweens();
            turntable.RotateTo(Quaternion.FromYaw(yaw), TurnSeconds);
        });
        return figure;
    }

    private static float YawOnShow()
    {
        // This must come before the camera test: the customisation panel also shifts the camera,
        // so a back item would otherwise get FacingPanel.
        if (Manager.Items.PlayerCustomizationPanal.Shown && Items.All[Manager.PreviewedItem].Slot == ItemSlot.Back)
            return ShowingBack;
        return CameraShift() == Vector3.Zero ? FacingCamera : FacingPanel;
    }

    /// <summary>
    /// The first open panel in this order decides, so the day and night panel wins over the other
    /// two. With none open the camera stays unshifted, which YawOnShow takes as the sign to face it
    /// squarely.
    /// </summary>
    private static Vector3 CameraShift() =>
        Manager.DayNightModePanal.Shown ? UnderSky
        : Manager.Weapons.playerWeaponSelectionPanel.Shown || Manager.Items.PlayerCustomizationPanal.Shown ? BesidePanel
        : Vector3.Zero;
}
