using Microsoft.Xna.Framework.Audio;

namespace Grubkin.Desktop;

/// <summary>Plays sounds on the system's audio device, or silently when there is none.</summary>
sealed class Speakers : IAudioDevice
{
    /// <summary>Longer sounds are music: too big to keep once they have stopped, and read as they play.</summary>
    static readonly TimeSpan LONGEST_KEPT = TimeSpan.FromSeconds(8);

    readonly SilentAudioDevice silence = new();
    readonly Dictionary<string, SoundEffect> sounds = [];
    readonly List<IReleasable> voices = [];
    bool bNoDevice;

    public IVoice play(string path, float volume, float pitch, bool bLoop)
    {
        voices.RemoveAll(static voice => voice.releaseIfFinished());
        try
        {
            if (!bNoDevice)
                return start(path, volume, pitch, bLoop);
        }
        catch (NoAudioHardwareException)
        {
            bNoDevice = true;
        }
        catch (InstancePlayLimitException)
        {
            // With every channel busy, one more sound is not missed.
        }
        return silence.play(path, volume, pitch, bLoop);
    }

    IVoice start(string path, float volume, float pitch, bool bLoop)
    {
        if (!sounds.ContainsKey(path) && StreamedVoice.durationOf(path) > LONGEST_KEPT)
        {
            if (StreamedVoice.open(path, bLoop) is { } streamed)
            {
                (streamed.volume, streamed.pitch) = (volume, pitch);
                try
                {
                    streamed.play();
                }
                catch
                {
                    streamed.Dispose();
                    throw;
                }
                voices.Add(streamed);
                return streamed;
            }
        }

        var sound = sounds.GetValueOrDefault(path) ?? SoundEffect.FromFile(path);
        bool bKept = sound.Duration <= LONGEST_KEPT;
        if (bKept)
            sounds[path] = sound;

        var instance = sound.CreateInstance();
        instance.IsLooped = bLoop;
        var voice = new Voice(instance, bKept ? null : sound) { volume = volume, pitch = pitch };
        voices.Add(voice);
        instance.Play();
        return voice;
    }

    /// <summary>A voice that lets go of what it holds once it has finished.</summary>
    public interface IReleasable : IVoice
    {
        bool releaseIfFinished();
    }

    sealed class Voice(SoundEffectInstance instance, SoundEffect? ownSound) : InstanceVoice(instance)
    {
        protected override void release()
        {
            base.release();
            ownSound?.Dispose();
        }
    }
}
