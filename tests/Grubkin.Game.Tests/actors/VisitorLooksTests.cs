/*
 * Checks that unpacking visitors' sprites ahead of time alters nothing in play and leaves nothing
 * to unpack later. Two tests replay one day through playADay, comparing the run with and without
 * early unpacking, and comparing a digest of the plain run with a stored one. The third opens the
 * shop and measures the memory allocated while looking sprites up. The replays depend on the same
 * start giving the same random draws, so one extra draw can change the outcome.
 */
using System.Text;

namespace Grubkin.Game.Tests;

/// <summary>The looks of whoever may come in are unpacked while the shop is set up, and the day is none the different.</summary>
public sealed class VisitorLooksTests
{
    [Fact]
    public void aDayInTheFullestShopPlaysTheSameWithEveryKindUnpackedBeforehand()
    {
        var asItIs = playADay(bUnpackEveryKindFirst: false);
        var unpacked = playADay(bUnpackEveryKindFirst: true);

        // Guards against a nearly empty day, on which two equal lists would prove little.
        Assert.True(asItIs.arrivals.Count > 20, $"Only {asItIs.arrivals.Count} came.");
        Assert.Equal(asItIs.arrivals, unpacked.arrivals);
        Assert.Equal(asItIs.day, unpacked.day);
    }

    /// <summary>
    /// Who came in and what the day took, as they stood before customers weighed their errands and the regulars were
    /// gathered without new lists: the same random draws in the same order.
    /// </summary>
    [Fact]
    public void aDayInTheFullestShopPlaysAsItAlwaysHas()
    {
        var (arrivals, day) = playADay(bUnpackEveryKindFirst: false);
        // Arrivals and takings go into one text, so a change in their order, values or formatting
        // changes the digest.
        string whole = string.Join('\n', arrivals.Append(day));
        string digest = Convert.ToHexString(
            System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(whole))
        );

        Assert.Equal(DAY_AS_IT_ALWAYS_WAS, digest[..16]);
    }

    /// <summary>
    /// The first 16 hex digits, or 8 of the 32 bytes, of the SHA-256 of that text. A deliberate
    /// change to the day's play or to the strings built in playADay needs a new value.
    /// </summary>
    const string DAY_AS_IT_ALWAYS_WAS = "205DF0B3DE21F28A";

    [Fact]
    public void nobodyWhoMayComeHasAFrameHeadOrEmotionLeftToUnpackOnceTheShopIsOpen()
    {
        using var host = new GameHost();
        SampleGames.fullShop();
        host.loadScene("GameScene");
        string[] names =
        [
            .. GameData
                .instance.getUnlockedMonsterTypes()
                .Append(Monster.Type.Employee)
                .SelectMany(kind =>
                    new[] { "walk_1", "walk_4", "idle_1", "attack_2", "head_1", "head_5" }.Select(look =>
                        Monster.getFilenameByType(kind, look)
                    )
                ),
        ];
        // Six looks are listed per kind, so more than 60 names takes at least 11 kinds, the
        // employee included.
        Assert.True(names.Length > 60);
        string[] emotions =
        [
            .. Enum.GetValues<MonsterSprite.Emotion>().Select(emotion => $"emotion_{emotion}".ToLowerInvariant()),
        ];

        // Read after both name arrays are complete, because building strings allocates too. From
        // here on, a lookup that still had to unpack a sprite would show up as allocated bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (string name in names)
            SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, name);
        foreach (string emotion in emotions)
            SpriteSheet.find(Const.DEFAULT_SPRITE_SHEET_NAME, emotion);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Who came in, in order, and the day's takings when it ended.</summary>
    static (List<string> arrivals, string day) playADay(bool bUnpackEveryKindFirst)
    {
        // A host of its own for each day, disposed on return, so the second run does not continue
        // from the first.
        using var host = new GameHost();
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        var game = GameData.instance;
        game.pioneers.Clear();
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
        // Has to come before the scene loads, since the comparison is about looks unpacked ahead
        // of the shop's own setup.
        if (bUnpackEveryKindFirst)
            MonsterSprite.unpackLooksOf(Monster.getAllCreatureTypes(bIncludeHero: true));
        host.loadScene("GameScene");

        List<string> arrivals = [];
        HashSet<MonsterSprite> seen = [];
        int today = game.gameElapsedDays;
        host.runUntil(
            () =>
            {
                // Add returns true only for a visitor not seen before, so repeated polling logs
                // each one once, with the values it had when first noticed.
                foreach (var visitor in GameScene.instance!.monsters.Where(seen.Add))
                {
                    var data = visitor.dataobj;
                    arrivals.Add($"{data.type} {data.level} {data.customerType} {data.tmpMoney}");
                }
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );
        var report = game.dailyReports[0];
        return (arrivals, $"{report.visits} {report.soldCount} {report.income} {report.cost} {game.getMoney()}");
    }
}
