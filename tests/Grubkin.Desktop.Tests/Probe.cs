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

    /// <summary>Ten seconds of 16-bit mono at 22,050 Hz: long enough to be read as it plays.</summary>
    const string LONG_WAV_HEADER =
        "52494646ccba060057415645666d742010000000010001002256000044ac00000200100064617461a8ba0600";

    static void playSound()
    {
        string path = Path.Combine(Platform.dataFolder, "silence.wav");
        File.WriteAllBytes(path, [.. Convert.FromHexString(WAV_HEADER), .. new byte[4096]]);
        string longPath = Path.Combine(Platform.dataFolder, "long-silence.wav");
        File.WriteAllBytes(longPath, [.. Convert.FromHexString(LONG_WAV_HEADER), .. new byte[441000]]);
        bool bPlayed = new[] { path, longPath }.All(played);
        Console.WriteLine($"sound {bPlayed}");

        static bool played(string path)
        {
            var voice = Platform.audio.play(path, volume: 0, pitch: 1.2f, bLoop: true);
            bool bPlaying = !voice.bFinished && !voice.bPaused;
            voice.bPaused = true;
            bool bHeld = !voice.bFinished && voice.bPaused;
            voice.stop();
            return bPlaying && bHeld && voice.bFinished;
        }
    }
}
