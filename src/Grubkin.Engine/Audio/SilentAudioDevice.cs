namespace Grubkin.Engine;

/// <summary>Makes no sound: effects end at once, and loops run until they are stopped.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>Reports the name of each sound that starts.</summary>
    public event Action<string>? started;

    public IVoice play(string path, float volume, float pitch, bool bLoop)
    {
        started?.Invoke(Path.GetFileNameWithoutExtension(path));
        return new Voice
        {
            volume = volume,
            pitch = pitch,
            bFinished = !bLoop,
        };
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
