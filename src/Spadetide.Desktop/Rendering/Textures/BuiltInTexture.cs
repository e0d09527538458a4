using Silk.NET.OpenGL;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>A texture of the renderer's own, painted on another thread while the game starts.</summary>
internal sealed class BuiltInTexture(GL gl, Func<Bitmap> paint, bool repeats, bool mipmaps) : IDisposable
{
    private Task<Bitmap>? painting = Task.Run(paint);
    private uint handle;

    public void Bind()
    {
        if (painting is not null)
            (handle, painting) = (painting.Result.Upload(gl, repeats, mipmaps), null);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
