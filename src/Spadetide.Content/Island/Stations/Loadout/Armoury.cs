using Spadetide.Content.Effects;
using Spadetide.Content.Gear;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Stations.Loadout;

/// <summary>The weapons stand and its panel.</summary>
public sealed class Armoury
{
    private static readonly Vector2 TileSize = new(140, 150);
    private static readonly Vector3 HandHeight = Vector3.Up * 1.2f;

    public Armoury(IslandSite site)
    {
        site.World.AddStation("Weapons stand", Layout.WeaponsStand, WeaponsStandModel.Fort)
            .AddPad(new(0, 0, 1.7f), Palette.Purple, new ObjectTrigger { IsWeaponSelection = true });

        Buttons = [.. Weapons.All.Select(weapon => Tile(weapon).Require<Button>())];

        // The HUD is hidden while the panel is open, so it can have the screen's edge.
        Panel = site.AddSidePanel(
            "Weapons", Icons.Sword, Palette.Purple, new(560, 530),
            Kit.ScrollGrid(TileSize, Buttons.Select(button => button.Entity)),
            () => GameHandler.Current.CloseWeaponSelection(), hidesHud: true);
    }

    public Entity Panel { get; }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>A flash of light off the weapon that has just come into the player's hand.</summary>
    public static void Flash(Entity player) =>
        Bursts.Glint.Template.Spawn(player.ToWorld(HandHeight), player.Rotation, player);

    /// <summary>The tag on a locked weapon that counts the ads watched for it.</summary>
    internal static Entity AdTag(float width, float height) => Kit.Group("Ads watched")
        .On(Theme.Candy(Theme.Ad, Theme.Round, lip: 0))
        .With(new Text { Style = Lettering.Outlined(height * 0.62f) })
        .Sized(width, height);

    private static Entity Tile(Tool weapon) => Kit.Tile(
        weapon.Name, TileSize,
        Kit.TilePicture(new Sprite(weapon.Picture), 106),
        AdTag(88, 27).At(Anchor.BottomRight, 6, 38),
        Kit.ChosenMark(),
        Kit.TileCaption(weapon.Name, 17));
}
