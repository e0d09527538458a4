/*
 * Passes typed text, key events, pointer moves and the wheel on to fields, buttons, pointer
 * listeners and scroll views. A press goes through Hold, which records its target by key, and ends
 * in LetGo, which removes it; Drag follows the target of the left mouse button in between.
 * Handlers can change the layout, so the code arranges again before it looks up what a point or
 * key reaches.
 */
using Spadetide.Engine.Input;

namespace Spadetide.Engine.Ui;

public sealed partial class UiSystem
{
    // A press that wanders farther than this, in canvas units, scrolls the list around its button instead of clicking.
    private const float DragThreshold = 12;

    private readonly Dictionary<Key, Entity> heldBy = [];
    private Vector2 pressedAt, draggedTo;

    internal void HandleInput()
    {
        InputState input = Controls;
        // The field gets the text before an Enter or Escape of the same batch is handled.
        if (input.TypedText.Length > 0)
            ReachableField()?.Type(input.TypedText);

        for (int i = 0; i < input.Events.Count; i++)
            Handle(input.Events[i]);

        Drag(input.Pointer);
        if (input.Wheel != 0)
        {
            Arrange();
            HitAt(input.Pointer)?.Entity.GetInParents<ScrollView>()?.TurnWheel(input.Wheel);
        }
    }

    private static void Tell(Entity? target, Vector2 pointer, Action<IPointerListener, Vector2> notice)
    {
        // The count is read anew on each pass, so the loop ends if a listener leaves the target
        // without a live entity. A null target is told nothing.
        for (int i = 0; i < target.Live?.Components.Count; i++)
        {
            if (target!.Components[i] is IPointerListener listener and Component { Enabled: true } component)
                Log.Guard(() => notice(listener, pointer), component);
        }
    }

    private void Handle(KeyEvent happened)
    {
        // The order matters: a reachable field takes its keys, repeats included, before any button
        // can answer to them. Without a field, repeats are dropped.
        if (!happened.IsDown)
            Release(happened.Key, happened.Pointer);
        else if (happened.Key is not (Key.MouseLeft or Key.Enter or Key.Escape) && ReachableField() is { } field)
            field.Edit(happened.Key);
        else if (happened is { Key: Key.MouseLeft, IsRepeat: false })
            PressPointer(happened.Pointer);
        else if (!happened.IsRepeat)
            PressKey(happened.Key);
    }

    private InputField? ReachableField()
    {
        if (Focused is null)
            return null;

        Arrange();
        return IsUsable(Focused.Widget) ? Focused : null;
    }

    private Entity? RespondingAt(Vector2 pointer) => HitAt(pointer) is { } hit && Responds(hit) ? hit.Entity : null;

    private void PressKey(Key key)
    {
        Arrange();
        if (ButtonFor(key) is not { } button)
            return;

        // A key clicks as it goes down; Release clicks only for the mouse, so one press gives one
        // click.
        Hold(key, button.Entity, button.Widget.ScreenRect.Centre);
        button.Click();
    }

    private void PressPointer(Vector2 pointer)
    {
        Arrange();
        pressedAt = draggedTo = pointer;

        // A disabled tile in a list must still let the list be dragged.
        if ((RespondingAt(pointer) ?? ScrollerAround(HitAt(pointer)?.Entity)) is { } target)
            Hold(Key.MouseLeft, target, pointer);
    }

    private static Entity? ScrollerAround(Entity? entity) =>
        entity?.Parent?.GetInParents<ScrollView>() is { CanScroll: true } scroll && Responds(scroll.Widget)
            ? scroll.Entity : null;

    private void Hold(Key key, Entity target, Vector2 pointer)
    {
        heldBy[key] = target;
        target.Get<Button>()?.Flash();
        Tell(target, pointer, static (listener, at) => listener.OnPointerDown(at));
    }

    private Entity? LetGo(Key key, Vector2 pointer)
    {
        // Live is read after the listeners have run, so a target that they destroyed is not
        // clicked.
        heldBy.Remove(key, out Entity? target);
        Tell(target, pointer, static (listener, at) => listener.OnPointerUp(at));
        return target.Live;
    }

    private void Release(Key key, Vector2 pointer)
    {
        // The last move may still turn the press into a scroll, which must be settled before the
        // click is decided.
        if (key == Key.MouseLeft)
            Drag(pointer);
        if (LetGo(key, pointer)?.Get<Button>() is not { } button || key != Key.MouseLeft)
            return;

        Arrange();
        if (RespondingAt(pointer) == button.Entity || IsUsable(button.Widget) && button.ShrankFrom(pointer))
            button.Click();
    }

    private void Drag(Vector2 pointer)
    {
        if (pointer == draggedTo || heldBy.GetValueOrDefault(Key.MouseLeft).Live is not { IsActive: true } target)
            return;

        draggedTo = pointer;
        // Measured from where the press began, not from the last move: at 2 pixels a unit, the
        // button loses the press beyond 24 pixels.
        if (target.Get<Button>() is { } button && ScrollerAround(target) is { } scroller
            && Vector2.Distance(pointer, pressedAt) > DragThreshold * button.Widget.PixelsPerUnit)
        {
            LetGo(Key.MouseLeft, pointer);
            // The scroller is pressed at the starting point and then dragged to the pointer below,
            // so it also receives the distance covered before the handover.
            Hold(Key.MouseLeft, target = scroller, pressedAt);
        }

        Tell(target, pointer, static (listener, at) => listener.OnPointerDrag(at));
    }
}
