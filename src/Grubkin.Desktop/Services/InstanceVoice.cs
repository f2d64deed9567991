using Microsoft.Xna.Framework.Audio;

namespace Grubkin.Desktop;

/// <summary>A voice on one of the sound library's instances: its volume, pitch, pause and stop.</summary>
abstract class InstanceVoice(SoundEffectInstance instance) : Speakers.IReleasable
{
    public float volume
    {
        get;
        set
        {
            field = value;
            if (!instance.IsDisposed)
                instance.Volume = Math.Clamp(value, 0, 1);
        }
    }

    public float pitch
    {
        get;
        set
        {
            field = value;
            if (!instance.IsDisposed)
                instance.Pitch = MathF.Log2(Math.Clamp(value, 0.5f, 2));
        }
    }

    public bool bPaused
    {
        get => !instance.IsDisposed && instance.State == SoundState.Paused;
        set
        {
            if (bFinished || value == bPaused)
                return;

            if (value)
                instance.Pause();
            else
                instance.Resume();
        }
    }

    /// <summary>Stopped, or played to the end of a sound that does not loop.</summary>
    public virtual bool bFinished => instance.IsDisposed || instance.State == SoundState.Stopped;

    public void stop()
    {
        if (!bFinished)
            instance.Stop();
    }

    public bool releaseIfFinished()
    {
        if (!bFinished)
            return false;

        release();
        return true;
    }

    /// <summary>Lets go of the instance, and in a voice that holds more, of that too.</summary>
    protected virtual void release() => instance.Dispose();
}
