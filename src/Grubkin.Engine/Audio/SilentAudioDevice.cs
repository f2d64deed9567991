namespace Grubkin.Engine;

/// <summary>Makes no sound: effects end at once, and loops run until they are stopped.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>Reports the name of each sound that starts.</summary>
    public event Action<string>? started;

    readonly Dictionary<string, string> names = [];

    public IVoice play(string path, float volume, float pitch, bool bLoop)
    {
        if (started != null)
        {
            if (!names.TryGetValue(path, out string? name))
                names[path] = name = Path.GetFileNameWithoutExtension(path);
            started(name);
        }
        if (!bLoop)
            return Ended.voice;

        return new Voice
        {
            volume = volume,
            pitch = pitch,
            bFinished = false,
        };
    }

    /// <summary>An effect that has ended as it began. It keeps nothing, so one serves every effect.</summary>
    sealed class Ended : IVoice
    {
        public static readonly Ended voice = new();

        public float volume
        {
            get => 0;
            set { }
        }

        public float pitch
        {
            get => 1;
            set { }
        }

        public bool bPaused
        {
            get => false;
            set { }
        }

        public bool bFinished => true;

        public void stop() { }
    }

    sealed class Voice : IVoice
    {
        public float volume { get; set; }
        public float pitch { get; set; }
        public bool bPaused { get; set; }
        public bool bFinished { get; set; }

        public void stop() => bFinished = true;
    }
}
