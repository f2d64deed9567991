/*
 * Checks who may join the shop's customers and staff, and what goes when a customer leaves. The
 * recruit helper makes an Orc and offers it to the roster, returning it whether or not it was
 * taken, so the tests look at the roster itself.
 */
namespace Grubkin.Game.Tests;

public sealed class RosterTests : NewGameTest
{
    [Fact]
    public void theRosterTakesThirtyDifferentMonstersAndNoHumans()
    {
        Monster first = recruit();
        Assert.False(game.addCustomer(first));
        Assert.False(game.addCustomer(Monster.getInstance(Monster.Type.Knight, 1, true, false)));

        // With the first one that makes 41 offers, of which 11 must be refused.
        for (int i = 0; i < 40; i++)
            recruit();
        Assert.Equal(30, game.customers.Count);

        Assert.True(game.removeCustomer(first));
        Assert.False(first.bCustomer);
        // A newcomer goes to the front of the list, not the end.
        Assert.Same(recruit(), game.customers[0]);
    }

    [Fact]
    public void aDismissedCustomerLeavesItsTeamAndTakesItsPictureAlong()
    {
        Monster[] team = [recruit(), recruit(), recruit()];
        game.setTeamData(1, [.. team.Select(member => member.guid)]);
        string picture = team[1].getCustImageFilePath()!;
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.WriteAllText(picture, "");
        team[1].hasCustImage = true;

        game.removeCustomer(team[1]);

        // The third member moves up, so the team has no gap.
        Assert.Equal([team[0], team[2]], game.getTeamMonsterList(1));
        Assert.Empty(game.getTeamMonsterList(2));
        Assert.False(File.Exists(picture));
    }

    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(74, 4)]
    [InlineData(99, 5)]
    public void theShopkeepersLevelLimitsTheStaff(int level, int staff)
    {
        game.playerData.level = level;

        // One place for every fifteen levels fits the first three rows (74 / 15 gives 4); level 99
        // would give 6, but the staff stops at 5.
        Assert.Equal(staff, Enumerable.Range(0, 8).Count(_ => game.addEmployee(Employee.getInstance())));
    }

    static Monster recruit()
    {
        var monster = Monster.getInstance(Monster.Type.Orc, 1, true, false);
        game.addCustomer(monster);
        return monster;
    }
}
