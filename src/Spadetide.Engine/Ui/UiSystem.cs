using Spadetide.Engine.Input;

namespace Spadetide.Engine.Ui;

/// <summary>
/// Arranges the canvases and says what can be reached on them. Nothing is kept up to date: the trees are arranged afresh
/// for each input event and each picture, so a frame with neither costs nothing.
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<Widget> widgets = [];
    private readonly Dictionary<Key, Button> keyed = [];
    private int firstReachable;
    private Vector2 arrangedFor;

    /// <summary>The height in canvas units of a strip along the bottom that canvases keep free, for a banner.</summary>
    public float BottomInset { get; set; }

    /// <summary>A modal or a text field has the keys, so the character must not move.</summary>
    public bool TakesKeyboard => OpenModals > 0 || Focused is not null;

    /// <summary>A modal has the pointer, so the camera must not turn.</summary>
    public bool TakesPointer => OpenModals > 0;

    /// <summary>Every shown widget on the screen as last arranged, from the bottom up.</summary>
    public IReadOnlyList<Widget> Widgets => widgets;

    internal List<Canvas> Canvases { get; } = [];

    internal HashSet<WorldCanvas> WorldCanvases { get; } = [];

    internal int OpenModals { get; set; }

    internal InputField? Focused
    {
        get;
        set => Controls.WantsText = (field = value) is not null;
    }

    public void Arrange()
    {
        widgets.Clear();
        arrangedFor = Controls.ScreenSize;
        foreach (Canvas canvas in Canvases)
            canvas.Arrange(Controls.ScreenSize, BottomInset, widgets);

        firstReachable = OpenModals == 0 ? 0 : Math.Max(0, widgets.FindLastIndex(IsOpenModal));
        keyed.Clear();
        for (int i = firstReachable; i < widgets.Count; i++)
        {
            if (widgets[i].Entity.Get<Button>() is { Key: not Key.None } button && Responds(widgets[i])
                && button.KeyPriority >= (ButtonFor(button.Key)?.KeyPriority ?? int.MinValue))
                keyed[button.Key] = button;
        }
    }

    /// <summary>On the screen, and not under a modal.</summary>
    public bool IsReachable(Widget widget) => widgets.IndexOf(widget, firstReachable) >= 0;

    /// <summary>Reachable, visible, and neither disabled itself nor by a group.</summary>
    public bool IsUsable(Widget widget) => Responds(widget) && IsReachable(widget);

    /// <summary>The button that the key would press.</summary>
    public Button? ButtonFor(Key key) => keyed.GetValueOrDefault(key);

    /// <summary>The topmost reachable widget that stops the pointer at a pixel.</summary>
    public Widget? HitAt(Vector2 pointer)
    {
        for (int i = widgets.Count - 1; i >= firstReachable; i--)
        {
            Widget widget = widgets[i];
            if (widget.IsVisible && StopsPointer(widget.Entity) && widget.IsAt(pointer))
                return widget;
        }

        return null;
    }

    private static bool IsOpenModal(Widget widget) => widget.Entity.Get<Modal>() is { IsRunning: true };

    private static bool StopsPointer(Entity entity) =>
        entity.Get<IPointerListener>() is not null || entity.Get<Image>() is { BlocksPointer: true };

    private static bool Responds(Widget widget) =>
        widget is { IsVisible: true, Context.Interactable: true }
        && widget.Entity.Get<Button>() is null or { Interactable: true, Enabled: true };
}
