using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Bench;

/// <summary>A graphics device to measure drawing on. Where Linux has no display, it brings its own.</summary>
sealed class BenchWindow : IDisposable
{
    readonly VirtualDisplay? display;
    readonly Xna.Game window;
    readonly Xna.Color[] onePixel = new Xna.Color[1];

    public BenchWindow()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            display = new VirtualDisplay();
            // Native libraries don't see what Environment sets.
            _ = setenv("DISPLAY", display.name, overwrite: 1);
        }

        window = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = Screen.width,
            PreferredBackBufferHeight = Screen.height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        window.RunOneFrame();
    }

    public GraphicsDevice device => window.GraphicsDevice;

    /// <summary>
    /// Shows the frame and takes up the next one. A driver may wait at the first drawing after a swap: the software
    /// rasteriser asks the display server for the window's size, a graphics card's driver waits for a free back
    /// buffer. That wait belongs to showing the frame before, as a wait for the vertical retrace would, so it is made
    /// here rather than in the next frame's drawing.
    /// </summary>
    public void present()
    {
        device.Present();
        finish();
    }

    /// <summary>Waits until the card has drawn all that it was given: a read-back has to.</summary>
    public void finish() => device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), onePixel, 0, 1);

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
