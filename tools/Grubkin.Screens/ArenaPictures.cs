/*
 * Stages the arena's pictures on a SampleArena, which brings its own server. They start with open,
 * which enters the arena and, unless told otherwise, signs the party up and fills in a season of
 * results. The picture methods then tap and click their way to a dialog or a fight. The caller
 * owns the arena that open returns and disposes of it with using. The scene and recruit come from
 * SampleArena's static members.
 */
using static Grubkin.Testing.SampleArena;

namespace Grubkin.Screens;

/// <summary>The arena, a fight in it, and its lists.</summary>
static class ArenaPictures
{
    /// <summary>
    /// With bSignedUp false it stops right after entering, so there is no sign-up and no seeded
    /// history; the rewards are there either way.
    /// </summary>
    static SampleArena open(GameHost game, bool bSignedUp = true)
    {
        var arena = new SampleArena(game, level: 42);
        arena.grantReward(1, 60);
        arena.grantReward(5, 12);
        arena.grantReward(9, 6, bClaimed: true);
        arena.enter();
        if (!bSignedUp)
            return arena;

        arena.signUp();
        // The statements run in order: the first scores every party by its key, so key 7 gets 12
        // wins, 2 losses and 119 points, and the second then overwrites annie's. Wins would turn
        // negative from key 45. Each other party of category 2 gives annie one fight, lost when
        // its key is a multiple of 4. Times step back 7 hours per key: the highest key fought 7
        // hours ago, the one below it 14, so none lies in the future.
        arena.server.seed(
            $"""
            UPDATE parties SET win = 14 - pkey / 3, lose = pkey % 5, score = 140 - pkey * 3;
            UPDATE parties SET win = 11, lose = 2, score = 100 WHERE uid = 'annie';
            INSERT INTO fights (uid, opponent_uid, victory, battle_time, created_time)
                SELECT 'annie', uid, pkey % 4 > 0, 60,
                    datetime('{MyUtils.getNow()}', ((pkey - (SELECT MAX(pkey) FROM parties) - 1) * 7) || ' hours')
                FROM parties WHERE category = 2 AND uid != 'annie' ORDER BY pkey
            """
        );
        // The rows were changed directly in the database, so the scene has to fetch them again,
        // and settle comes before the picture is posed.
        scene.refreshDataList();
        scene.loadChallenge();
        arena.settle();
        game.run(5);
        return arena;
    }

    [Picture("arena/standby")]
    static void standby(GameHost game)
    {
        using var arena = open(game);
        arena.chooseOpponent();
    }

    [Picture("arena/fight")]
    static void fight(GameHost game)
    {
        using var arena = open(game);
        arena.chooseOpponent();
        arena.startFight();
        game.run(7);
    }

    [Picture("arena/time-up")]
    static void timeUp(GameHost game)
    {
        using var arena = open(game);
        arena.chooseOpponent();
        arena.startFight();
        // The clock is cut to 5 and the game then runs for 6.4, past the end of the time.
        scene.remainTime = 5;
        game.run(6.4f);
    }

    [Picture("arena/result")]
    static void result(GameHost game)
    {
        using var arena = open(game);
        arena.chooseOpponent();
        arena.startFight();
        arena.fightToTheEnd();
        // Long enough for the loser's taunt to be said whole, while the result still shows.
        game.run(2);
    }

    /// <summary>
    /// The register shows the rules only to a party that has not signed up; the same tap after
    /// signing up leads to the opponents.
    /// </summary>
    [Picture("arena/rules")]
    static void rules(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        arena.tap(scene.register);
    }

    [Picture("arena/party")]
    static void party(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        arena.tap(scene.register);
        arena.click("Rule 1");
    }

    // Over the picker, from its party size button.
    [Picture("arena/categories")]
    static void categories(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        arena.tap(scene.register);
        arena.click("Rule 1");
        arena.click("Party Size Button");
    }

    [Picture("arena/party-of-eight")]
    static void partyOfEight(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        recruit(4, 42);
        arena.pickSize(ArenaChallenge.Category.v88);
    }

    /// <summary>
    /// Signs up here, for v88, and not in open, which would sign up with its default category. The
    /// party is enlarged first.
    /// </summary>
    [Picture("arena/fight-eight")]
    static void fightEight(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        recruit(4, 42);
        arena.signUp(ArenaChallenge.Category.v88);
        arena.chooseOpponent();
        arena.startFight();
        game.run(7);
    }

    [Picture("arena/opponents")]
    static void opponents(GameHost game)
    {
        using var arena = open(game);
        arena.tap(scene.register);
    }

    [Picture("arena/ranking")]
    static void ranking(GameHost game)
    {
        using var arena = open(game);
        arena.tap(scene.rankingPaper);
        // A row high enough that its party opens under it with the list still at the top, the gold row in sight.
        arena.click("Data 3");
    }

    [Picture("arena/history")]
    static void history(GameHost game)
    {
        using var arena = open(game);
        arena.tap(scene.recordPaper);
    }

    [Picture("arena/rewards")]
    static void rewards(GameHost game)
    {
        using var arena = open(game, bSignedUp: false);
        arena.tap(scene.giftOffice);
    }
}
