/*
 * Stages the challenge camp and its dialogs. Every picture runs through inCamp, which builds a
 * server with players, friendships, heroes and strikes, enters the camp and only then calls the
 * given pose. Poses visit the tent or click controls by name; afterClicks and openHero wrap the
 * common ones. The camp is disposed of when the pose returns, so a pose must finish its work
 * before that.
 */
namespace Grubkin.Screens;

/// <summary>The challenge camp and its dialogs, on a server with some life on it.</summary>
static class ChallengePictures
{
    [Picture("challenge/camp")]
    static void yard(GameHost game) => inCamp(game, _ => game.run(6));

    [Picture("challenge/heroes")]
    static void heroes(GameHost game) => inCamp(game, camp => camp.visit(camp.scene.tent));

    [Picture("challenge/hero")]
    static void hero(GameHost game) =>
        inCamp(
            game,
            camp =>
            {
                // Marked before the hero's dialog opens. The help panel is then forced shut to
                // clear the way for the clicks; heroHelp leaves it alone.
                GameData.instance.markFriendHelp("mossbeard");
                openHero(camp);
                camp.scene.heroInfoDlg!.hideTutorialPanel(bForce: true);
                camp.click("HeroInfoDialog/Friend 1");
                camp.click("HeroInfoDialog/Record 0");
            }
        );

    [Picture("challenge/hero-help")]
    static void heroHelp(GameHost game) => inCamp(game, openHero);

    [Picture("challenge/summon")]
    static void summon(GameHost game) => inCamp(game, camp => camp.click("Token Button"));

    [Picture("challenge/summon-level")]
    static void summonLevel(GameHost game) => afterClicks(game, "Token Button", "HeroSummonDialog/Hero 3");

    [Picture("challenge/reward")]
    static void reward(GameHost game) =>
        inCamp(
            game,
            camp =>
            {
                camp.visit(camp.scene.tent);
                camp.click("Claim Button");
                game.run(5);
            }
        );

    [Picture("challenge/friends")]
    static void friends(GameHost game) => afterClicks(game, "Friends Button");

    [Picture("challenge/requests")]
    static void requests(GameHost game) =>
        afterClicks(game, "Friends Button", "S_PENDING_FRIEND_REQUEST_LIST_DLG_TITLE");

    /// <summary>
    /// Clicks in the order given, since a later name may belong to a dialog that an earlier click
    /// opens.
    /// </summary>
    static void afterClicks(GameHost game, params string[] names) =>
        inCamp(game, camp => Array.ForEach(names, camp.click));

    static void openHero(SampleCamp camp)
    {
        camp.visit(camp.scene.tent);
        camp.click("HeroListDialog/Hero 2");
    }

    static void inCamp(GameHost game, Action<SampleCamp> pose)
    {
        using var camp = new SampleCamp(game);
        string[] names = ["mossbeard", "pickles", "oldboot", "snaggle", "wartsworth", "nettle", "grumble", "soupy"];
        var others = Array.ConvertAll(names, camp.addPlayer);
        Array.ForEach(others, camp.askToBeFriends);
        // All eight ask, but only the first six are accepted, which leaves grumble and soupy for
        // the list of pending requests.
        foreach (var friend in others[..6])
            camp.server.ask(done => ConnManager.acceptFriend(camp.me.uid, camp.me.token, friend.uid, done));

        // The strikes and the update below refer to heroes by number, so keep the order of these
        // summons: another one put ahead would shift the numbers.
        camp.summon(camp.me, Monster.Type.Joker, 150);
        camp.summon(others[0], Monster.Type.Boxer, 40);
        camp.summon(others[1], Monster.Type.Ranger, 60);
        camp.summon(others[2], Monster.Type.Gladiator, 90);
        camp.strike(camp.me, 1, 99_999_999);
        camp.strike(camp.me, 2, 100);
        // Ends the second challenge at the moment it began, after it has been struck.
        camp.server.seed("UPDATE challenges SET ends = created_time WHERE pkey = 2");
        // The strikes grow with the index: 900, 1630 and 2360 for the three others, and 3090 for
        // the player, who is appended last.
        foreach (var (i, fighter) in others[..3].Append(camp.me).Index())
            camp.strike(fighter, 4, 900 + 730 * i);
        camp.enter();
        pose(camp);
    }
}
