/*
 * Runs the music on one AudioSource on the service's own node, reused from track to track. The
 * static calls reach it through Instance; pausing, resuming and stopping do nothing until a first
 * track has created the source.
 */
namespace Grubkin.Game;

public sealed partial class SoundManager
{
    public AudioSource? musicSource { get; private set; }

    /// <summary>The track started last. Stopping keeps it, so that a scene's own request does not restart it.</summary>
    public string? currBgmName { get; private set; }

    static AudioSource? music => Instance.alive()?.musicSource;

    public static void playBGM(string name) => Instance.alive()?.startMusic(name);

    public static void playBGM_Main() => playBGM("BGM_game" + UserPref.getBGMMainIndex());

    public static void pauseBGM() => music.alive()?.pause();

    public static void resumeBGM() => music.alive()?.resume();

    public static void stopBGM() => music.alive()?.stop();

    /// <summary>
    /// The field serves the next track, the preference later runs, and the source what sounds now.
    /// </summary>
    public static void setBGMVolume(float volume)
    {
        Instance.bgmVolume = volume;
        UserPref.setBGMVolume(volume);
        music.alive()?.volume = volume;
    }

    /// <summary>
    /// Needed before the same track can be started afresh, as startMusic ignores the name it
    /// remembers.
    /// </summary>
    public void clearCurrBgmName() => currBgmName = null;

    void startMusic(string name)
    {
        // A request refused by the mute leaves currBgmName alone, so the same name can still start
        // later.
        if (bMute || name == currBgmName)
            return;

        musicSource = node.getOrAddComponent<AudioSource>();
        musicSource.bLoop = true;
        musicSource.clip = AudioClip.load("BGMs/" + name);
        musicSource.volume = bgmVolume;
        musicSource.play();
        currBgmName = name;
    }
}
