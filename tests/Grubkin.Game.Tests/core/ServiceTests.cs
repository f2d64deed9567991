/*
 * Covers the game's shared services: the lifetime of a Singleton, the limits and reuse of sound
 * effects, the remembered music track, and the filter on opened addresses. Each test runs in its
 * own GameHost, whose clock moves only when the test steps it.
 */
namespace Grubkin.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void aSingletonOutlivesScenesButNotItsOwnDestructionOrTheRun()
    {
        Service first = Service.Instance;
        Scenes.register("Empty", () => { });
        game.loadScene("Empty");
        Assert.Same(first, Service.Instance);

        first.destroy();
        Assert.Null(Service.Instance);

        // The destroyed instance leaves Instance null for the rest of the run. After a restart a
        // component placed by hand takes the role.
        game.restart();
        Service placed = new Node().addComponent<Service>();
        Assert.Same(placed, Service.Instance);
    }

    [Fact]
    public void aLimitedEffectIsCountedForAShareOfItsLength()
    {
        AudioClip.register("Sounds/thud_sound", length: 2);
        SoundManager.Instance.init();

        // With a length of 2 seconds and a share of 0.5 the effect counts for 1 second. At 0.9 it
        // still fills the limit of 1, and the short and the full name count as the same effect.
        AudioSource? first = SoundManager.playWithCheck("thud", 1, 0.5f);
        game.run(0.9f);
        Assert.Null(SoundManager.playWithCheck("thud_sound", 1, 0.5f));
        Assert.Null(SoundManager.play("thud", maxPlayCount: 0));
        AudioSource? second = SoundManager.play("thud");
        Assert.Equal(0.5f, second!.volume);

        game.run(0.2f);
        AudioSource? loop = SoundManager.playWithLoop("thud");
        game.run(5);
        Assert.True(loop!.bPlaying);

        // An effect that has ended lends its node to the next, until the scene goes.
        AudioSource? third = SoundManager.play("thud", volume: 0.25f);
        Assert.Contains(third, new[] { first, second });
        Assert.Equal(0.25f, third!.volume);
        Scenes.register("Empty", () => { });
        game.loadScene("Empty");
        Assert.True(first!.bDestroyed);
        Assert.DoesNotContain(SoundManager.play("thud"), new[] { first, second });
    }

    [Fact]
    public void aTrackRestartsOnlyOnceItsNameIsForgotten()
    {
        // Stopping keeps the track's name, so asking for the same track again is ignored and one
        // sound is on record. Clearing the name lets it start anew.
        SoundManager.playBGM_Main();
        SoundManager.stopBGM();
        SoundManager.playBGM_Main();
        Assert.Single(game.playedSounds);

        SoundManager.Instance.clearCurrBgmName();
        SoundManager.playBGM_Main();
        SoundManager.setBGMVolume(0.2f);
        Assert.Equal(
            (true, 0.2f),
            (SoundManager.Instance.musicSource!.bPlaying, SoundManager.Instance.musicSource.volume)
        );
    }

    [Fact]
    public void onlyWebAndMailAddressesAreOpened()
    {
        foreach (string address in new[] { "", "/bin/sh", "file:///etc/passwd", "-x", "https://example.org/a" })
            MyUtils.openURL(address);

        Assert.Equal(["https://example.org/a"], game.services.openedAddresses);
    }

    sealed class Service : Singleton<Service>;
}
