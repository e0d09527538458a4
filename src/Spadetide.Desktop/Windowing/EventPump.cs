/*
 * Drains SDL's event queue once per call of Pump and turns each event into calls on the
 * application, its input state or the window. Holding the right mouse button switches to looking
 * around: lookAnchor is then set, and decides whether mouse motion turns the camera or moves the
 * pointer.
 */
using SDL;
using Spadetide.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Spadetide.Desktop.Windowing;

/// <summary>Hands the window's events to the application, in order, between frames.</summary>
internal sealed unsafe class EventPump(GameWindow window, App app)
{
    private readonly InputState input = app.Controls;

    /// <summary>Where the pointer was when the player began to turn the camera; it returns there afterwards.</summary>
    private Vector2? lookAnchor;

    public void Pump()
    {
        FollowTextField();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        (int width, int height) = window.PixelSize;
        // Read after the events, so that a resize among them already counts.
        input.ScreenSize = new Vector2(width, height);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button's release may go to another window, so the look ends here. Without
                // one under way this does nothing.
                EndLook();
                app.SetFocus(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            // Must stay ahead of the plain motion case, which would otherwise take these events
            // too.
            case SDL_EVENT_MOUSE_MOTION when lookAnchor is not null:
                input.Look(new Vector2(happened.motion.xrel, happened.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(new Vector2(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        Key key = KeyMap.Of(stroke.scancode);
        // F11 never reaches the input state. Repeats are ignored, or holding the key would flip
        // the window back and forth.
        if (key != Key.F11)
            Set(key, stroke.down);
        else if (stroke.down && !stroke.repeat)
            window.ToggleFullScreen();
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        var at = new Vector2(click.x, click.y);
        Key key = KeyMap.Of(click.Button);
        // The pointer moves before the key changes, so a click counts where it happened. During a
        // look it stays at the anchor, even for the release that ends the look.
        MovePointer(lookAnchor ?? at);
        Set(key, click.down);
        if (key != Key.MouseRight)
            return;

        if (click.down)
            BeginLook(at);
        else
            EndLook();
    }

    private void Set(Key key, bool down)
    {
        // Keys and buttons without a mapping stop here.
        if (key == Key.None)
            return;

        if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    /// <summary>
    /// SDL reports window coordinates, while ScreenSize is in pixels. At a density of 2, the point
    /// (100, 50) becomes (200, 100).
    /// </summary>
    private void MovePointer(Vector2 inWindow) => input.MovePointer(inWindow * SDL_GetWindowPixelDensity(window.Handle));

    private void BeginLook(Vector2 at)
    {
        lookAnchor = at;
        SDL_SetWindowRelativeMouseMode(window.Handle, true);
    }

    private void EndLook()
    {
        if (lookAnchor is not { } anchor)
            return;

        lookAnchor = null;
        // The anchor was stored in window coordinates, so it goes back to SDL without scaling by
        // density.
        SDL_WarpMouseInWindow(window.Handle, anchor.X, anchor.Y);
        SDL_SetWindowRelativeMouseMode(window.Handle, false);
    }

    // Collecting text all the time would let an input method swallow the movement keys.
    private void FollowTextField()
    {
        // Acts only when the wish and SDL's state differ, not on every frame.
        if (input.WantsText == SDL_TextInputActive(window.Handle))
            return;

        if (input.WantsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
