/*
 * Checks the settings that UserPref keeps in Preferences: their defaults, the way odd stored
 * values are read, and the choice of language. The list in defaults pairs each getter's current
 * value with the expected one, so the same check serves before any change and after a reset.
 * GameHost gives each test a store of its own.
 */
namespace Grubkin.Game.Tests;

public sealed class UserPrefTests : IDisposable
{
    readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    // Read afresh on every call.
    static IEnumerable<(object? value, object? fresh)> defaults() =>
        [
            (UserPref.getBGMVolume(), 0.5f),
            (UserPref.getSFXVolume(), 0.5f),
            (UserPref.getBGMMainIndex(), 1),
            (UserPref.getResolutionValue(), 1),
            (UserPref.getChallengeHeroLevel(), 30),
            (UserPref.getDialogPosX("Ledger"), -9999f),
            (UserPref.isTipOn(), true),
            (UserPref.getShowMiniMap(), true),
            (UserPref.getCameraFollow(), true),
            (UserPref.getFullscreen(), false),
            (UserPref.getDeveloperMode(), false),
            (UserPref.getLanguageCode(), null),
            (UserPref.getUserId(), null),
            (UserPref.getToken(), null),
            (UserPref.getLastSaveDataTime(), new DateTime(2017, 10, 1)),
            (UserPref.getLastLoadDataTime(), new DateTime(2017, 9, 17)),
        ];

    [Fact]
    public void everySettingStartsAtItsDefaultAndGoesBackThereOnReset()
    {
        Assert.All(defaults(), setting => Assert.Equal(setting.fresh, setting.value));

        // Each of these values differs from its default, so a key that reset forgets shows up
        // below. The dialog position is stored by name, and defaults reads the same one.
        UserPref.setBGMVolume(0.1f);
        UserPref.setBGMMainIndex(7);
        UserPref.setChallengeHeroLevel(60);
        UserPref.setDialogPosX("Ledger", 12);
        UserPref.setTipOn(false);
        UserPref.setFullscreen(true);
        UserPref.setUserId("grub");
        UserPref.setToken("open-sesame");
        UserPref.updateLastSaveDataTime();
        // The elapsed time is in whole seconds, so 0 means the stamp was written just now.
        Assert.Equal(0, MyUtils.getElapsedSeconds(UserPref.getLastSaveDataTime()));

        UserPref.reset();
        Assert.All(defaults(), setting => Assert.Equal(setting.fresh, setting.value));
    }

    [Fact]
    public void flagsAndIdentifiersReadAsTheStoreConventionsSay()
    {
        // Written by an older build, or by hand.
        Preferences.setInt("SHOW_TIP", 2);
        // An empty user id reads as null, but an empty connected account stays an empty string.
        // The flag stored as 2 reads as off, although its default is on.
        UserPref.setUserId("");
        UserPref.setConnectedAccount("");
        UserPref.resetLastSaveDataTime();

        Assert.False(UserPref.isTipOn());
        Assert.Null(UserPref.getUserId());
        Assert.Equal("", UserPref.getConnectedAccount());
        // Resetting the save time gives a date two weeks before the default of an untouched store.
        Assert.Equal(new DateTime(2017, 9, 17), UserPref.getLastSaveDataTime());
    }

    [Fact]
    public void choosingTheSpokenLanguageAgainChangesNothingUnlessForced()
    {
        UserPref.setLanguageCode("zh-TW");
        Assert.True(File.Exists(Preferences.filePath), "A chosen language must reach the disk at once.");
        Assert.Equal("zh-TW", Localization.locale);

        // This changes the language in use but not the stored choice. Choosing zh-TW again then
        // matches the store and is skipped, so English stays until bForce applies it anyway.
        MyUtils.initLocale("en");
        UserPref.setLanguageCode("zh-TW");
        Assert.Equal("en", Localization.locale);

        UserPref.setLanguageCode("zh-TW", bForce: true);
        Assert.Equal("zh-TW", Localization.locale);
    }
}
