namespace Grubkin.Desktop.Tests;

/// <summary>
/// Runs in the real window, in a process of its own, and prints the input that reaches it. F1 throws, F2 plays a sound,
/// F3 tries the clipboard, and Escape quits.
/// </summary>
sealed class Probe : Component
{
    /// <summary>For 4,096 bytes of 16-bit mono at 44,100 Hz.</summary>
    const string WAV_HEADER =
        "524946462410000057415645666d7420100000000100010044ac000088580100020010006461746100100000";

    static int Main(string[] arguments) => Launcher.run(arguments, () => new Node().with(new Probe()));

    protected override void onFirstFrame()
    {
        RenderingSamples.materials();
        RenderingSamples.masks();
        new Node { position = (6, -3) }.with(new RadialLight { radius = 2, darkness = Color.clear });
        // Glyphs that arrive once the window has shown the others are added to a page that is on the card already.
        Stage.after(0.1f, addLateCaption);
        Stage.after(0.4f, () => Console.WriteLine($"ready {Screen.width}x{Screen.height}"));
    }

    static void addLateCaption()
    {
        new Node { position = (5, -4.4f) }.with(
            new WorldText { text = "LATE 0123456789", anchor = TextAnchor.MiddleCenter }
        );
        File.WriteAllBytes(Path.Combine(Platform.dataFolder, "expected.png"), ScreenCapture.take().encodePng());
    }

    protected override void onFrame()
    {
        if (Input.wasPressed(MouseButton.Left))
            Console.WriteLine($"click {(int)Input.pointer.x},{(int)Input.pointer.y}");
        foreach (var stroke in Input.keystrokes.Where(stroke => stroke.key == Key.None))
            Console.WriteLine($"typed {stroke.character}");
        if (Input.wasPressed(Key.F2))
            playSound();
        if (Input.wasPressed(Key.F3))
        {
            Platform.services.clipboard = "grüb";
            Console.WriteLine($"clipboard {Platform.services.clipboard == "grüb"}");
        }
        if (Input.wasPressed(Key.Escape))
            Platform.services.quit();
        if (Input.wasPressed(Key.F1))
            throw new InvalidOperationException("Thrown on purpose.");
    }

    static void playSound()
    {
        string path = Path.Combine(Platform.dataFolder, "silence.wav");
        File.WriteAllBytes(path, [.. Convert.FromHexString(WAV_HEADER), .. new byte[4096]]);
        var voice = Platform.audio.play(path, volume: 0, pitch: 1.2f, bLoop: true);
        voice.bPaused = true;
        bool bHeld = !voice.bFinished;
        voice.stop();
        Console.WriteLine($"sound {bHeld && voice.bFinished}");
    }
}
