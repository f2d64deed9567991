namespace Grubkin.Game;

/// <summary>Plays sound effects by name, without letting one pile up, and one looping music track.</summary>
/// <remarks>A sound is equally loud wherever it is placed.</remarks>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const int NO_LIMIT = -1;

    const float CLIP_LENGTH = -1;
    const float EFFECT_VOLUME = -1;
    const float DEFAULT_RELEASE_FACTOR = 0.5f;
    const string EFFECT_SUFFIX = "_sound";

    public bool bMute;
    public float bgmVolume = -1;
    public float sfxVolume = -1;

    readonly Dictionary<string, int> playingSoundDic = [];

    public void init()
    {
        bgmVolume = UserPref.getBGMVolume();
        sfxVolume = UserPref.getSFXVolume();
    }

    public static void setSFXVolume(float volume)
    {
        Instance.sfxVolume = volume;
        UserPref.setSFXVolume(volume);
    }

    public static AudioSource? playError() => playWithCheck("error", 1, 0.1f);

    public static AudioSource? playClickButton() => playWithCheck("beep", 1, 0.1f);

    public static AudioSource? playPickUp() => playWithCheck("pickup", 1, 0.02f);

    public static AudioSource? playJump() => playWithCheck("jump", 1, 0.02f);

    public static AudioSource? playWithCheck(
        string? name,
        int maxPlayCount = 1,
        float playingDurFactor = DEFAULT_RELEASE_FACTOR
    ) => play(name, Vector2.zero, maxPlayCount: maxPlayCount, playingDurFactor: playingDurFactor);

    /// <summary>Sounds until the source's node is destroyed.</summary>
    public static AudioSource? playWithLoop(string? name) => play(name, Vector2.zero, maxPlayCount: 1, bLoop: true);

    public static AudioSource? play(
        string? name,
        float pitchOffset = 0,
        int maxPlayCount = NO_LIMIT,
        float volume = EFFECT_VOLUME
    ) => play(name, Vector2.zero, pitchOffset, maxPlayCount: maxPlayCount, volume: volume);

    /// <param name="pitchOffset">How far the pitch may stray from 1, either way.</param>
    /// <param name="maxPlayCount">The most plays of this name that are counted at once.</param>
    /// <param name="playingDurFactor">The share of the duration for which a play is counted.</param>
    public static AudioSource? play(
        string? name,
        Vector2 position,
        float pitchOffset = 0,
        float duration = CLIP_LENGTH,
        int maxPlayCount = NO_LIMIT,
        float playingDurFactor = DEFAULT_RELEASE_FACTOR,
        float volume = EFFECT_VOLUME,
        bool bLoop = false
    )
    {
        if (string.IsNullOrEmpty(name))
        {
            MyUtils.logWarning("soundEffectName is null!");
            return null;
        }

        SoundManager manager = Instance;
        if (!name.EndsWith(EFFECT_SUFFIX, StringComparison.Ordinal))
            name += EFFECT_SUFFIX;
        if (manager == null || !manager.mayPlay(name, maxPlayCount))
            return null;

        if (AudioClip.load("Sounds/" + name) is not { } clip)
        {
            MyUtils.logWarning("cannot get the clip data! soundEffectName: " + name);
            return null;
        }

        if (maxPlayCount > 0)
        {
            manager.addPlayingSound(name);
            manager.removePlayingSound(name, (duration < 0 ? clip.length : duration) * playingDurFactor);
        }
        return PlayAudioClip(clip, position, volume < 0 ? manager.sfxVolume : volume, pitchOffset, duration, bLoop);
    }

    public static AudioSource? PlayAudioClip(
        AudioClip? clip,
        float pitchOffset = 0,
        float duration = CLIP_LENGTH,
        float volume = EFFECT_VOLUME
    ) => PlayAudioClip(clip, Vector2.zero, volume < 0 ? UserPref.getSFXVolume() : volume, pitchOffset, duration);

    public static AudioSource? PlayAudioClip(
        AudioClip? clip,
        Vector2 position,
        float volume,
        float pitchOffset = 0,
        float duration = CLIP_LENGTH,
        bool bLoop = false
    )
    {
        if (clip == null)
        {
            MyUtils.logWarning("clip is null!");
            return null;
        }

        var source = new AudioSource
        {
            clip = clip,
            volume = volume,
            bLoop = bLoop,
        };
        if (pitchOffset > 0)
            source.pitch = MyUtils.randomWithin(1 - pitchOffset, 1 + pitchOffset);

        new Node("One shot audio") { position = position }
            .addComponent(source)
            .play();
        if (!bLoop)
            source.node.destroyAfter(duration < 0 ? clip.length : duration);
        return source;
    }

    public int getPlayingCount(string name) => playingSoundDic.GetValueOrDefault(name);

    public void addPlayingSound(string name) => playingSoundDic[name] = getPlayingCount(name) + 1;

    /// <summary>After the delay, forgets every counted play of the name.</summary>
    public void removePlayingSound(string name, float delay) => Stage.after(delay, () => playingSoundDic.Remove(name));

    bool mayPlay(string name, int maxPlayCount) =>
        !bMute && (maxPlayCount == NO_LIMIT || getPlayingCount(name) < maxPlayCount);
}
