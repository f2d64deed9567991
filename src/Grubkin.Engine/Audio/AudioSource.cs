namespace Grubkin.Engine;

/// <summary>Plays one clip at a time, and falls silent when its node is switched off or destroyed.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool bLoop;

    [NotCloned]
    IVoice? voice;

    public float volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.volume = field;
        }
    } = 1;

    /// <summary>A speed factor: 2 is an octave up.</summary>
    public float pitch
    {
        get;
        set
        {
            field = value;
            voice?.pitch = value;
        }
    } = 1;

    public bool bPlaying => voice is { bFinished: false, bPaused: false };

    /// <summary>Starts from the beginning. Without a clip it only stops what was playing.</summary>
    public void play()
    {
        stop();
        if (clip != null)
            voice = Platform.audio.play(clip.path, volume, pitch, bLoop);
    }

    public void pause() => voice?.bPaused = true;

    public void resume() => voice?.bPaused = false;

    public void stop()
    {
        voice?.stop();
        voice = null;
    }

    protected override void onDisable() => stop();
}
