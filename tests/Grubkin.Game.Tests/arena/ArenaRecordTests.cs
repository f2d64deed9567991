/*
 * Checks two rules of the arena's data: which faults in a fight record's JSON are forgiven, and
 * that a copied challenge shares neither fighters nor weapons with the one it came from.
 */
namespace Grubkin.Game.Tests;

public sealed class ArenaRecordTests : NewGameTest
{
    [Fact]
    public void aRecordForgivesAValueOfAnotherKindButNotAMissingKey()
    {
        const string FIGHT = """
            "uid": "annie", "nickname": "", "opponent_uid": "bobby", "opponent_nickname": 7, "battle_time": "long", "victory": 2
            """;
        var fight = new ArenaHistory();
        // The missing created_time alone fails this parse, since the same fields pass below once
        // it is added.
        Assert.False(fight.parseJSON(MyUtils.parseJSON($"{{{FIGHT}}}")));
        Assert.True(fight.parseJSON(MyUtils.parseJSON($"{{{FIGHT}, \"created_time\": \"2024-05-06 07:08:09\"}}")));
        // The empty nickname and the number 7 both fall back to the uid, "long" becomes 0 and 2
        // becomes false.
        Assert.Equal(
            ("annie", "bobby", 0, false),
            (fight.getDisplayName(), fight.getOpponentDisplayName(), fight.battleTime, fight.bVictory)
        );
        Assert.Null(ArenaChallenge.fromReply(MyUtils.parseJSON($"{{{FIGHT}}}"), bWithStanding: false));
    }

    [Fact]
    public void woundsOfACopyNeverReachTheRegisteredParty()
    {
        var party = new ArenaChallenge { monsters = [SampleGames.veteran(30)] };
        var fighter = party.copy().monsters![0];
        (fighter.hp, fighter.weapon!.durability) = (0, 0);
        Assert.True(party.monsters[0] is { hp: > 0, weapon.durability: > 0 });
    }
}
