using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop;

/// <summary>Shows the stage in a window of any size.</summary>
sealed class Presenter(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// A still picture is drawn again this often all the same, in frames, in case the window was covered meanwhile
    /// and the system kept nothing of it.
    /// </summary>
    const int MOST_FRAMES_UNDRAWN = 30;

    readonly DrawList list = new();
    readonly QuadRenderer quads = new(device);
    readonly SpriteBatch batch = new(device);
    readonly ShownFrame shown = new();
    RenderTarget2D? picture;
    bool bPrepared;
    int framesUndrawn;

    /// <summary>
    /// Lists what the stage shows now, and says whether the window needs drawing: false when it would show just what
    /// it shows already.
    /// </summary>
    public bool prepare()
    {
        Stage.draw(list);
        bPrepared = true;
        var window = device.PresentationParameters.Bounds;
        if (shown.matches(list, window) && ++framesUndrawn < MOST_FRAMES_UNDRAWN)
            return false;

        framesUndrawn = 0;
        return true;
    }

    /// <summary>Draws what <see cref="prepare"/> listed, or what the stage shows now.</summary>
    public void draw()
    {
        if (!bPrepared)
            Stage.draw(list);
        bPrepared = false;
        quads.load(list);
        var window = device.PresentationParameters.Bounds;
        shown.remember(list, window);
        var box = Letterbox.fit(Screen.size, (window.Width, window.Height));
        int zoom = (int)MathF.Ceiling(box.scale);
        if (box.scale == zoom)
        {
            device.Clear(Xna.Color.Black);
            device.Viewport = new Viewport(box.area);
            quads.draw(zoom);
            return;
        }

        // Drawn at the next whole zoom and smoothed down from there, all pixels stay equally wide and nearly sharp.
        device.SetRenderTarget(pictureOf(Screen.width * zoom, Screen.height * zoom));
        device.Clear(Xna.Color.Black);
        quads.draw(zoom);
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        batch.Draw(picture, box.area, Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        quads.Dispose();
        batch.Dispose();
        picture?.Dispose();
    }

    RenderTarget2D pictureOf(int width, int height)
    {
        if (picture == null || (picture.Width, picture.Height) != (width, height))
        {
            picture?.Dispose();
            picture = new RenderTarget2D(device, width, height);
        }
        return picture;
    }
}
