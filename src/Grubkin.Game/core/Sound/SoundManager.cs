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

    /// <summary>Routines count time with this much give, so that sixty frames make a whole second.</summary>
    const double TIME_SLACK = 1e-5;

    readonly Dictionary<string, int> playingSoundDic = [];
    readonly List<(string name, double time)> countedUntil = [];
    readonly List<(AudioSource source, double end)> sounding = [];
    readonly Stack<AudioSource> idle = [];
    readonly Dictionary<string, (string effect, string clip)> effects = [];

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
        if (manager == null)
            return null;

        var (effect, clipName) = manager.effectOf(name);
        if (!manager.mayPlay(effect, maxPlayCount))
            return null;

        if (AudioClip.load(clipName) is not { } clip)
        {
            MyUtils.logWarning("cannot get the clip data! soundEffectName: " + effect);
            return null;
        }

        if (maxPlayCount > 0)
        {
            manager.addPlayingSound(effect);
            manager.removePlayingSound(effect, (duration < 0 ? clip.length : duration) * playingDurFactor);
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

        if (!bLoop && Instance.alive() is { } manager)
            return manager.playOnce(clip, position, volume, pitchOffset, duration < 0 ? clip.length : duration);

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
    public void removePlayingSound(string name, float delay) => countedUntil.Add((name, Time.time + delay));

    protected override void onFrame()
    {
        double now = Time.time + TIME_SLACK;
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            var (source, end) = sounding[i];
            if (end > now && !source.bDestroyed)
                continue;

            sounding.RemoveAt(i);
            if (source.bDestroyed)
                continue;
            source.stop();
            idle.Push(source);
        }

        if (idle.TryPeek(out var top) && top.bDestroyed)
            idle.Clear();

        int kept = 0;
        for (int i = 0; i < countedUntil.Count; i++)
        {
            var (name, time) = countedUntil[i];
            if (time <= now)
                playingSoundDic.Remove(name);
            else
                countedUntil[kept++] = (name, time);
        }
        countedUntil.RemoveRange(kept, countedUntil.Count - kept);
    }

    /// <summary>
    /// Plays on a node of its own that is kept for the next sound once this one has ended, until the scene goes.
    /// Sounds are played every few frames in a busy shop or fight, and would otherwise each leave garbage behind.
    /// </summary>
    AudioSource playOnce(AudioClip clip, Vector2 position, float volume, float pitchOffset, float duration)
    {
        AudioSource? source = null;
        while (idle.TryPop(out var kept))
        {
            if (!kept.bDestroyed)
            {
                source = kept;
                break;
            }
        }
        source ??= new Node("One shot audio").addComponent<AudioSource>();
        source.node.position = position;
        (source.clip, source.volume, source.bLoop) = (clip, volume, false);
        source.pitch = pitchOffset > 0 ? MyUtils.randomWithin(1 - pitchOffset, 1 + pitchOffset) : 1;
        source.play();
        sounding.Add((source, Time.time + duration));
        return source;
    }

    /// <summary>The effect's full name and that of its clip, put together once for each name a caller uses.</summary>
    (string effect, string clip) effectOf(string name)
    {
        if (effects.TryGetValue(name, out var known))
            return known;

        string effect = name.EndsWith(EFFECT_SUFFIX, StringComparison.Ordinal) ? name : name + EFFECT_SUFFIX;
        return effects[name] = (effect, "Sounds/" + effect);
    }

    bool mayPlay(string name, int maxPlayCount) =>
        !bMute && (maxPlayCount == NO_LIMIT || getPlayingCount(name) < maxPlayCount);
}
