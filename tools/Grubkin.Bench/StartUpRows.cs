using System.Diagnostics;
using Grubkin.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Bench;

/// <summary>The time from the start of a process to its first frame, for the game and for an empty window.</summary>
static class StartUpRows
{
    /// <summary>Makes the benchmark's program one of the two that are timed.</summary>
    public const string CHILD_OPTION = "--first-frame";
    const string SIGNAL = "shown";
    const int ROUNDS = 7;

    /// <param name="dataFolder">None opens the empty window.</param>
    public static int showFirstFrame(string? dataFolder) =>
        dataFolder == null ? openBareWindow() : openGame(dataFolder);

    [Rows]
    static IEnumerable<Row> firstFrame()
    {
        using var game = new GameHost();
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay(1920, 1080) : null;
        SampleGames.started();
        GameData.save();

        // The two take turns, so that other work on the machine weighs on both alike.
        var times = Enumerable
            .Range(0, ROUNDS)
            .Select(_ => (bare: time(display), full: time(display, game.dataFolder)))
            .ToList();
        double bare = Measure.median(times.Select(round => round.bare));
        double full = Measure.median(times.Select(round => round.full));
        yield return new("process start to first frame, bare window", bare, "ms");
        yield return new("the same for the game, with a save to load", full, "ms");
        yield return new("the very first time, without a start-up profile", times[0].full, "ms");
        yield return new("the game's start-up over the bare window's", full / bare, "times", limit: 2);
    }

    static double time(VirtualDisplay? display, params string[] arguments)
    {
        // With the game's runtime settings, since the benchmark's own favour long runs.
        string[] command = ["exec", "--runtimeconfig", "Grubkin.Desktop.runtimeconfig.json", "Grubkin.Bench.dll"];
        var start = new ProcessStartInfo("dotnet", [.. command, CHILD_OPTION, .. arguments])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display?.name, ["ALSOFT_DRIVERS"] = "null" },
        };
        long began = Stopwatch.GetTimestamp();
        using var child = Process.Start(start)!;
        string? said = child.StandardOutput.ReadLine();
        double elapsed = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        child.WaitForExit();
        return said == SIGNAL ? elapsed : throw new InvalidOperationException("The window did not open.");
    }

    static int openBareWindow()
    {
        using var window = new BareWindow();
        window.Run();
        return 0;
    }

    static int openGame(string dataFolder) =>
        Launcher.run(
            ["--data-dir", dataFolder],
            () =>
            {
                Boot.start();
                new Node { bPersistent = true }
                    .with(new Canvas())
                    .with(new FirstFrameWatch());
            }
        );

    /// <summary>Signals in the step after it was first drawn, when that frame is on the screen.</summary>
    sealed class FirstFrameWatch : UiGraphic
    {
        bool bDrawn;

        protected override void draw(in UiBrush brush) => bDrawn = true;

        protected override void onFrame()
        {
            if (!bDrawn)
                return;

            Console.WriteLine(SIGNAL);
            Platform.services.quit();
        }
    }

    sealed class BareWindow : Xna.Game
    {
        bool bDrawn;

        public BareWindow()
        {
            IsFixedTimeStep = false;
            _ = new Xna.GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = 1920,
                PreferredBackBufferHeight = 1080,
            };
        }

        protected override void Update(Xna.GameTime time)
        {
            if (!bDrawn)
                return;

            Console.WriteLine(SIGNAL);
            Exit();
        }

        protected override void Draw(Xna.GameTime time)
        {
            var pixel = new Texture2D(GraphicsDevice, 1, 1);
            var batch = new SpriteBatch(GraphicsDevice);
            GraphicsDevice.Clear(Xna.Color.Black);
            batch.Begin();
            batch.Draw(pixel, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
            batch.End();
            bDrawn = true;
        }
    }
}
