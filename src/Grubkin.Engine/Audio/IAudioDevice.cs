namespace Grubkin.Engine;

/// <summary>Plays sound files. A host without speakers supplies <see cref="SilentAudioDevice"/>.</summary>
public interface IAudioDevice
{
    /// <param name="path">A WAV file.</param>
    /// <param name="pitch">A speed factor: 2 is an octave up.</param>
    IVoice play(string path, float volume, float pitch, bool bLoop);
}

/// <summary>One sound while it plays. All of it is safe to use after the sound has ended.</summary>
public interface IVoice
{
    float volume { get; set; }
    float pitch { get; set; }
    bool bPaused { get; set; }
    bool bFinished { get; }

    void stop();
}
