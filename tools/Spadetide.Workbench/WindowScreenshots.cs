/*
 * Turns a journey's request for a shot into a PNG of what the real window draws. Take skips
 * unwanted names, fits the window to the game's screen size, draws until the renderer is ready,
 * and then has SaveBackBuffer read the pixels and write them.
 */
using Silk.NET.OpenGL;
using Spadetide.Desktop.Windowing;
using Spadetide.Testing;
using StbImageWriteSharp;

namespace Spadetide.Workbench;

/// <summary>Draws only when a journey asks for a shot, so that long journeys stay fast on software OpenGL.</summary>
internal sealed class WindowScreenshots(GameWindow window, DirectoryInfo folder, string journey, string prefix) : IScreenshotTaker
{
    // A resized window gets its new buffers only after a swap, and the renderer prepares some things on first sight.
    private const int WarmUpFrames = 2;
    private const int BytesPerPixel = 3;

    public void Take(App app, string name)
    {
        string fileName = $"{journey}-{name}.png";
        if (!fileName.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            return;

        (int Width, int Height) size = ((int)app.Controls.ScreenSize.X, (int)app.Controls.ScreenSize.Y);
        if (window.PixelSize != size)
            window.Resize(size.Width, size.Height);

        // Draws at least two frames, and more for as long as the renderer is still catching up.
        for (int i = 0; i < WarmUpFrames || window.Renderer.IsCatchingUp; i++)
        {
            window.DiscardEvents();
            window.Draw(app);
            window.Present();
        }

        // Presenting leaves the back buffer's contents undefined, so the frame to save is drawn
        // again and read before any swap.
        window.Draw(app);
        string path = Path.Combine(folder.FullName, fileName);
        SaveBackBuffer(path);
        Console.WriteLine($"{path} ({window.Renderer.DrawCalls} draw calls)");
    }

    private void SaveBackBuffer(string path)
    {
        (int width, int height) = window.PixelSize;
        int stride = width * BytesPerPixel;
        byte[] bottomUp = new byte[stride * height], topDown = new byte[stride * height];
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        // By default OpenGL pads rows to a multiple of 4 bytes. A row 1281 pixels wide takes 3843
        // bytes and would get one more, which the stride doesn't allow for.
        window.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, bottomUp.AsSpan());
        // OpenGL hands over the bottom row first, while a PNG starts at the top: at height 720,
        // row 0 moves to row 719.
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(topDown.AsSpan((height - 1 - row) * stride));

        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(topDown, width, height, ColorComponents.RedGreenBlue, file);
    }
}
