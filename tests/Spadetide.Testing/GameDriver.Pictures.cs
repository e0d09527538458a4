using Spadetide.Engine.Graphics;

namespace Spadetide.Testing;

public sealed partial class GameDriver
{
    private Camera? pictureCamera;

    /// <summary>Takes a screenshot in the workbench. A headless run passes over it.</summary>
    public void Shot(string name)
    {
        App.MakeCurrent();
        screenshots?.Take(App, name);
        Logged.ThrowIfAnyError();
    }

    /// <summary>Gives the window a size in pixels, for this launch and later ones.</summary>
    public void Resize(int width, int height)
    {
        ScreenSize = new Vector2(width, height);
        if (app is null)
            return;

        app.Controls.ScreenSize = ScreenSize;
        Frame();
    }

    /// <summary>Shows the scene through a camera of the driver's own until <see cref="LookAsPlayer"/>.</summary>
    public void LookFrom(Vector3 position, Vector3 target, float fieldOfView = 55)
    {
        App.MakeCurrent();
        pictureCamera.Live?.Entity.Destroy();
        var tripod = new Entity("Picture camera") { Position = position };
        tripod.LookAt(target);
        pictureCamera = tripod.Add(new Camera { FieldOfView = fieldOfView });
        App.Stage.Add(tripod);
        Frame();
    }

    public void LookAsPlayer()
    {
        App.MakeCurrent();
        pictureCamera.Live?.Entity.Destroy();
        Frames(2);
    }
}
