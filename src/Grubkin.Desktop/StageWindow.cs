using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Grubkin.Engine.Texture;

namespace Grubkin.Desktop;

/// <summary>The native window: it feeds a booted stage with input, steps it and shows it.</summary>
sealed class StageWindow : Xna.Game
{
    /// <summary>How many steps to wait for the window manager to report its frame.</summary>
    const int FRAME_CHECKS = 120;

    readonly Xna.GraphicsDeviceManager graphics;
    readonly DesktopServices services;
    readonly FramePacer pacer = new();
    Presenter presenter = null!;
    InputBridge input = null!;
    bool bScreenChanged;
    Vector2? measuredFrame;
    int frameChecks = FRAME_CHECKS;
    long lastStepAt;

    static StageWindow()
    {
        // Looking for a Wayland server that isn't there would print a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.setHint("SDL_VIDEODRIVER", "x11");
    }

    public StageWindow(string title, DesktopServices services)
    {
        this.services = services;
        // Without a display the library would go on with a window that nobody can see.
        if (Sdl.videoDriver is "" or "offscreen" or "dummy")
            throw new NoSuitableGraphicsDeviceException("There is no display.");

        graphics = new(this) { HardwareModeSwitch = false, PreferredDepthStencilFormat = DepthFormat.None };
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = (title, true);
        chooseSize();
        Screen.changed += () => bScreenChanged = true;
    }

    public Sprite? icon { get; init; }

    /// <summary>False until the window has opened.</summary>
    public bool bOpened { get; private set; }

    protected override void LoadContent()
    {
        // The window opens at the library's own size and is then made the screen's: the first frame drawn after that
        // would still go to a surface of the old size and show nothing of the scene. Showing a black frame first makes
        // the surface take the window's size, so the loading scene's first frame is seen.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
        presenter = new Presenter(GraphicsDevice);
        input = new InputBridge(Window);
        if (icon != null)
            Sdl.setWindowIcon(Window.Handle, enlarge(icon));
        bOpened = true;
    }

    protected override void UnloadContent()
    {
        input.Dispose();
        presenter.Dispose();
    }

    protected override void Update(Xna.GameTime time)
    {
        long start = Stopwatch.GetTimestamp();
        if (Stage.bHurry)
        {
            hurry(start);
        }
        else
        {
            int steps = pacer.stepsFor(timeSinceLastStep(start));
            if (steps == 0)
            {
                SuppressDraw();
                Thread.Sleep(1);
                return;
            }

            while (steps-- > 0)
                Log.guard(Stage.step, Time.FRAME);
        }

        if (frameChecks > 0)
            checkFrame();
        if (bScreenChanged)
        {
            bScreenChanged = false;
            chooseSize();
            graphics.ApplyChanges();
        }
        if (services.bQuitRequested)
            Exit();
    }

    /// <summary>A frame that would show just what the window shows already is neither drawn nor presented.</summary>
    protected override bool BeginDraw() => base.BeginDraw() && presenter.prepare();

    protected override void Draw(Xna.GameTime time) => presenter.draw();

    /// <summary>
    /// While something is laid out over many frames, steps as often as a frame has room for. Each step lasts as long
    /// as it really took, so that what is timed (the least time a tip stays up, say) keeps to the clock.
    /// </summary>
    void hurry(long start)
    {
        do Log.guard(Stage.step, pacer.hurriedStep(timeSinceLastStep(Stopwatch.GetTimestamp())));
        while (Stage.bHurry && Stopwatch.GetElapsedTime(start).TotalSeconds < Time.FRAME);
    }

    TimeSpan timeSinceLastStep(long now)
    {
        TimeSpan elapsed = lastStepAt == 0 ? TimeSpan.Zero : Stopwatch.GetElapsedTime(lastStepAt, now);
        lastStepAt = now;
        return elapsed;
    }

    /// <summary>The desktop would blur a small icon in scaling it up.</summary>
    static Texture enlarge(Sprite sprite)
    {
        var (source, zoom) = (sprite.source, 4);
        var large = new Texture((int)source.width * zoom, (int)source.height * zoom);
        for (int i = 0; i < large.pixels.Length; i++)
        {
            var (x, y) = ((int)source.x + i % large.width / zoom, (int)source.y + i / large.width / zoom);
            large.pixels[i] = sprite.texture.pixels[y * sprite.texture.width + x];
        }
        return large;
    }

    void chooseSize()
    {
        var monitor = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var size = Screen.bFullScreen ? new Xna.Point(monitor.Width, monitor.Height) : windowedSize();
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = size;
        graphics.IsFullScreen = Screen.bFullScreen;
    }

    /// <summary>The screen's size, or as much of it as the desktop has room for.</summary>
    Xna.Point windowedSize()
    {
        if (Sdl.getUsableBounds(Math.Max(0, Sdl.getWindowDisplay(Window.Handle)), out var desktop) != 0)
            return new(Screen.width, Screen.height);

        return Letterbox.windowFor(Screen.size, new Vector2(desktop.Width, desktop.Height), measuredFrame);
    }

    /// <summary>
    /// A window exactly as large as the desktop would lose its bottom edge below the screen once the window manager
    /// frames it, so it shrinks as soon as the frame is known.
    /// </summary>
    void checkFrame()
    {
        frameChecks--;
        if (Sdl.getWindowBorders(Window.Handle, out int top, out int left, out int bottom, out int right) != 0)
            return;
        if (top + left + bottom + right == 0)
            return;

        (frameChecks, measuredFrame) = (0, new Vector2(left + right, top + bottom));
        var shown = new Xna.Point(graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        bScreenChanged |= !Screen.bFullScreen && windowedSize() != shown;
    }
}
