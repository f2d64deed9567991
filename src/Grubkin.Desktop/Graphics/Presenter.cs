using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop;

/// <summary>Shows the stage in a window of any size.</summary>
sealed class Presenter(GraphicsDevice device) : IDisposable
{
    readonly DrawList list = new();
    readonly QuadRenderer quads = new(device);
    readonly SpriteBatch batch = new(device);
    RenderTarget2D? picture;

    public void draw()
    {
        Stage.draw(list);
        quads.load(list);
        var window = device.PresentationParameters.Bounds;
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
