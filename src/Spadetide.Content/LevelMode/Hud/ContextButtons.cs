/*
 * Creates the context buttons of the level HUD and puts them in one row. Button presses go to the
 * Manager, looked up at the moment of the press. Where an action can be free or paid for with an
 * ad, Either stacks two faces in one group, and its child order, free first and ad second, is what
 * the code that picks a face relies on.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>The buttons for what the player can do right here. They share one place, the island's.</summary>
internal sealed class ContextButtons
{
    /// <summary>
    /// Used for the button's size and for the face that Purchase is given later. The two must
    /// agree, or the face would not fit the button.
    /// </summary>
    private const float PricedHeight = 92;

    /// <summary>
    /// The property initializers have run by now, so all the buttons exist before they are put in
    /// the row.
    /// </summary>
    public ContextButtons(Entity hud)
    {
        hud.AddChild(HudKit.ContextRow()).Holding(Purchase, Steal, Sell, Lock, Extend, Spin, Weapon, Character);

        // It only looks out of use: a press still has to say what is lacking.
        Purchase.Follows(
            () => Manager.playerInfo.aiInfo?.price > Manager.totalCoins,
            tooDear => Purchase.On(Kit.ButtonFace(tooDear ? Palette.Slate : Theme.Main, PricedHeight)));
        // Child 0 is the free face and child 1 the one for an ad, in the order that Either adds
        // them.
        Spin.Follows(() => Manager.SpinOwed, owed => Spin.Children.ShowOnly(owed ? 0 : 1));
    }

    /// <summary>
    /// Its colour is redone in the constructor: slate while the price exceeds the coins. With no
    /// brainrot at hand the price is null, the comparison is false and the normal colour stays. A
    /// price of exactly the coins owned is affordable.
    /// </summary>
    public Entity Purchase { get; } = Priced("Purchase", Icons.Coin, Theme.Main, Key.E, () => Manager.Purchase_AI());

    public Entity Steal { get; } = HudKit.ContextButton("Steal", Icons.Hand, () => Manager.Steel_AI(), Theme.Danger);

    public Entity Sell { get; } = Priced("Sell", Icons.Coins, Theme.Coins, Key.X, () => Manager.Sell_AI());

    public Entity Lock { get; } = Either(
        HudKit.ContextButton($"Lock {GamePlayManager.FreeLockSeconds} s", Icons.Lock, () => Manager.LockBaseFree()),
        ForAnAd($"Lock {GamePlayManager.RewardedLockSeconds} s", () => Manager.LockBase()));

    public Entity Extend { get; } = ForAnAd("Add a floor", () => Manager.ExtendBase());

    /// <summary>
    /// Both faces call the same method, so the choice of face changes only what the player is told.
    /// </summary>
    public Entity Spin { get; } =
        Either(HudKit.ContextButton("Spin", Icons.Wheel, () => Manager.FreeSpin()), ForAnAd("Spin", () => Manager.FreeSpin()));

    public Entity Weapon { get; } =
        Either(HudKit.ContextButton("Take", Icons.Sword, TakeWeapon), ForAnAd("Get weapon", TakeWeapon));

    public Entity Character { get; } =
        Either(HudKit.ContextButton("Play as", Icons.Person, TakeCharacter), ForAnAd("Get hero", TakeCharacter));

    /// <summary>
    /// The number is read at the press, not when the button is built. The trigger must be set by
    /// then, so the button may only be shown while the player is at a weapon.
    /// </summary>
    private static void TakeWeapon() => Manager.GetWeapon(Manager.playerInfo.envWeaponTrigger!.triggerNum);

    /// <summary>
    /// As with the weapon, this relies on envPlayerTrigger being set for as long as the button can
    /// be pressed.
    /// </summary>
    private static void TakeCharacter() => Manager.GetPlayer(Manager.playerInfo.envPlayerTrigger!.triggerNum);

    private static Entity ForAnAd(string text, Action action) => HudKit.ContextButton(text, Icons.Video, action, Theme.Ad);

    /// <summary>
    /// The group takes the free button's name and a fixed size, and starts hidden. Swapping the
    /// arguments would swap the faces.
    /// </summary>
    private static Entity Either(Entity free, Entity forAnAd) =>
        Kit.Group(free.Name, free, forAnAd).Sized(HudKit.ContextButtonSize.X, HudKit.ContextButtonSize.Y).Hidden();

    /// <summary>Taller than the others, for a label of two lines as its second child.</summary>
    private static Entity Priced(string name, Sprite icon, Color color, Key key, Action action) => Kit.BlankButton(
        name, color, HudKit.ContextButtonSize with { Y = PricedHeight },
        Kit.Picture(icon, 62).At(Anchor.Left, 14, -4),
        Kit.Title(name, 31).Fill(78, 5, 14, 12))
        .OnClick(action).OnKey(key).With(new PopIn()).Hidden();
}
