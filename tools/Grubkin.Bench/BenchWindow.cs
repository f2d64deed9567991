using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Bench;

/// <summary>A graphics device to measure drawing on. Where Linux has no display, it brings its own.</summary>
sealed class BenchWindow : IDisposable
{
    readonly VirtualDisplay? display;
    readonly Xna.Game window;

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

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
