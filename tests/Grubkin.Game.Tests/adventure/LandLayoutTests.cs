namespace Grubkin.Game.Tests;

/// <summary>Seating trees and rocks again, clear of the ways out, leaves the rest of a land as it was laid out.</summary>
public sealed class LandLayoutTests
{
    /// <summary>Farther than this from every way out, a tree or rock stands neither on one nor in front of it.</summary>
    const float REACH_OF_A_WAY = 3.5f;

    [Fact]
    public void onlyTreesAndRocksBesideAWayOutMove()
    {
        int moved = 0;
        int landsAsTheyWere = 0;
        for (int index = 1; index <= Land.TOTAL; index++)
        {
            var before = layOut(index, bReseats: false);
            var after = layOut(index, bReseats: true);

            // Every chance the land draws for itself comes out as it did.
            Assert.Equal(before.enemies, after.enemies);
            Assert.Equal(before.ways, after.ways);
            Assert.Equal(before.resources.Length, after.resources.Length);
            var shifted = Enumerable
                .Range(0, before.resources.Length)
                .Where(i => before.resources[i] != after.resources[i])
                .ToList();
            Assert.All(
                shifted,
                i =>
                    Assert.True(
                        before.ways.Exists(way => Vector2.distance(way, before.resources[i]) < REACH_OF_A_WAY),
                        $"land {index}: a tree or rock at {before.resources[i]} moved, far from every way out"
                    )
            );
            moved += shifted.Count;
            landsAsTheyWere += shifted.Count == 0 ? 1 : 0;
        }
        // Some lands had something in front of a way out, and some had nothing.
        Assert.True(moved > 0);
        Assert.InRange(landsAsTheyWere, 1, Land.TOTAL - 1);
    }

    static Layout layOut(int index, bool bReseats)
    {
        bool bWas = AdventureScene.bReseatsSceneryInFrontOfWays;
        AdventureScene.bReseatsSceneryInFrontOfWays = bReseats;
        try
        {
            using var host = new GameHost();
            SampleGames.fresh();
            SampleAdventures.raiseParty(level: 20, size: 0);
            var scene = host.enter(SampleAdventures.land(index));
            return new(
                [.. scene.enemies.Select(enemy => enemy.position)],
                [.. scene.objectLayer.getComponentsInChildren<Gateway>().Select(way => way.position)],
                [.. scene.resourceObjs.Select(resource => resource.position)]
            );
        }
        finally
        {
            AdventureScene.bReseatsSceneryInFrontOfWays = bWas;
        }
    }

    sealed record Layout(List<Vector2> enemies, List<Vector2> ways, Vector2[] resources);
}
