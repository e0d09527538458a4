using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

public static partial class Kit
{
    /// <summary>How much of a panel's size its frame, ribbon and margins take from its body.</summary>
    public static readonly Vector2 PanelFrame = new(64, 98);

    /// <summary>How far the cross stands up over a panel's top edge.</summary>
    public const float CloseButtonRise = 16;

    private const float RibbonHeight = 68, RibbonRise = 30;

    // Below the wave warning, which can come at any moment.
    private const float NoticeTop = 192;

    private static readonly Color Dusk = Color.Hex(0x161C5E);

    /// <summary>
    /// A hidden window that pops in when shown. It fills its parent: the dimming first if it is modal, and last the card, which
    /// holds the body. A card of up to 1200 by 650 fits every screen, and one up to 620 wide clears a side ad.
    /// </summary>
    /// <param name="close">What the cross and Esc do. Without it there is no cross.</param>
    /// <param name="modal">False for a station's panel that the player leaves by walking away.</param>
    public static Entity Panel(
        string title, Vector2 size, Entity body, Action? close = null, Sprite? icon = null, Color? color = null,
        bool modal = true)
    {
        Color tone = color ?? Theme.Neutral;
        Entity card = Card(
            new Sprite(Theme.CandyStyle(tone, 34, 9) with { Border = 4, Shadow = 22, Gloss = 0 }),
            Group("Paper").On(Theme.Paper).Fill(14, 14, 14, 21),
            Group("Body", body).Fill(PanelFrame.X / 2, PanelFrame.Y - 40, PanelFrame.X / 2, 40),
            Ribbon(title, icon, tone, size.X - 150).At(Anchor.Top, 0, -RibbonRise));
        card.Sized(size.X, size.Y).At(Anchor.Centre, 0, RibbonRise / 2).With(new PopIn());
        if (close is not null)
            card.AddChild(CloseButton(close).At(Anchor.TopRight, -14, -CloseButtonRise));

        Entity panel = modal ? Group(title, Dimming()).With(new Modal()) : Group(title);
        return panel.Holding(card).Hidden();
    }

    /// <summary>A hidden modal question or message with a row of buttons. Put the main one on Enter.</summary>
    public static Entity Dialog(string title, string message, Sprite icon, Action? close, params IEnumerable<Entity> buttons)
    {
        Entity body = Column(
            Theme.Gap,
            Emblem(icon, 112, raysSize: 210, Palette.Gold.WithAlpha(0.55f)).Tall(116),
            Body(message, 25).FillHeight(),
            Row(26, buttons));
        return Panel(title, new Vector2(560, 400), body.Fill(), close);
    }

    /// <summary>The picture at the head of a panel, with rays turning behind it.</summary>
    public static Entity Emblem(Sprite icon, float size, float raysSize, Color glow) =>
        Group("Emblem", Rays(raysSize, glow), Picture(icon, size));

    /// <summary>A dialog with one button, which like the cross just hides it.</summary>
    public static Entity Message(string title, string message, Sprite icon)
    {
        Entity? dialog = null;
        return dialog = Dialog(title, message, icon, Dismiss, Button("OK").OnKey(Key.Enter).OnClick(Dismiss));

        void Dismiss() => dialog?.Hide();
    }

    /// <summary>A hidden strip near the top of the screen that never takes a click. Child 0 is the label.</summary>
    /// <param name="seconds">Real time after which it hides itself. Zero leaves that to whoever showed it.</param>
    public static Entity Notice(string text, Sprite? icon = null, Color? color = null, float seconds = 2.5f)
    {
        Entity notice = Row(0, Title(text, 26)).Named(text).Padded(icon is null ? 28 : 46, 0).Tall(58).At(Anchor.Top, 0, NoticeTop);
        notice.On(Theme.Candy(color ?? Theme.Danger, Theme.Round, lip: 3)).With(new PopIn());
        if (icon is not null)
            notice.AddChild(Picture(icon, 68).At(Anchor.Left, -28, -2));
        if (seconds > 0)
            notice.With(new HideLater { Seconds = seconds }).Add(new SoleNotice());
        return notice.Hidden();
    }

    /// <summary>A title band as wide as its text needs. Child 0 is the label.</summary>
    public static Entity Ribbon(string title, Sprite? icon = null, Color? color = null, float maxWidth = 900)
    {
        const float letterWidth = 22, ends = 130;
        float width = MathF.Min(maxWidth, title.Length * letterWidth + ends);
        Entity ribbon = Group("Ribbon", Title(title, 40).Fill(icon is null ? 24 : 62, 3, 24, 9)).Sized(width, RibbonHeight);
        ribbon.On(Theme.Candy(color ?? Theme.Neutral, 24, 7));
        return icon is null ? ribbon : ribbon.Holding(Picture(icon, 88).At(Anchor.Left, -26, -6).Tilted(8));
    }

    /// <summary>Darkens the whole screen behind a modal.</summary>
    public static Entity Dimming() => Backdrop(Dusk.WithAlpha(0.62f), Dusk.WithAlpha(0.78f)).With(new FadeIn());
}
