/*
 * Opens a 1920 by 1080 window, draws one stretched texture over it for a given number of frames,
 * then calls back and exits. Control stays inside show until the window has closed.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Bench;

/// <summary>The least that the graphics library can show, as a yardstick. It closes once its frames are on the screen.</summary>
sealed class BareWindow : Xna.Game
{
    readonly Action whenShown;
    int framesLeft;
    Texture2D pixel = null!;
    SpriteBatch batch = null!;

    BareWindow(int frames, Action whenShown)
    {
        (framesLeft, this.whenShown, IsFixedTimeStep) = (frames, whenShown, false);
        _ = new Xna.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1920, PreferredBackBufferHeight = 1080 };
    }

    public static void show(int frames, Action whenShown)
    {
        using var window = new BareWindow(frames, whenShown);
        window.Run();
    }

    protected override void LoadContent() => (pixel, batch) = (new(GraphicsDevice, 1, 1), new(GraphicsDevice));

    protected override void Update(Xna.GameTime time)
    {
        // Draw counts down and Update checks, so with one frame asked for, the callback waits for
        // the Update after that frame's Draw, when the frame has been presented.
        if (framesLeft > 0)
            return;

        whenShown();
        Exit();
    }

    protected override void Draw(Xna.GameTime time)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(pixel, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
        batch.End();
        framesLeft--;
    }
}
