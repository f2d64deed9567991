namespace Grubkin.Game.Tests;

/// <summary>Figures standing together on the shop floor stay drawn apart while others walk through them.</summary>
public sealed class StandingKnotTests : OpenShopTest
{
    // Four who stand within a step of one another by the door, as the staff do after asking passers-by in.
    static readonly Vector2[] KNOT = [(-0.57f, -4.298f), (-0.57f, -4.248f), (-0.686f, -4.088f), (-0.662f, -4.155f)];

    [Fact]
    public void thoseWhoStandKeepTheirRoomAsCustomersWalkThroughThem()
    {
        open();
        var standing = KNOT.Select(spot =>
            {
                var figure = admit();
                figure.deactivate();
                figure.setFootPos(spot);
                return figure;
            })
            .ToList();
        host.run(1);
        var settled = standing.Select(figure => figure.node.drawShift).ToList();
        assertApart(standing);

        // Three passers-by, one after another, right through the knot.
        var walkers = new[] { (-3f, -4.1f), (-3.4f, -4.3f), (2.2f, -4.2f) }
            .Select(start =>
            {
                var walker = admit();
                walker.stopNextActionInShopRoutine();
                walker.setFootPos(start);
                walker.moveTo(new Vector2(start.Item1 < 0 ? 2.5f : -3.5f, start.Item2), null, null, true);
                return walker;
            })
            .ToList();
        int passing = 0;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            host.step();
            passing += walkers.Count(walker =>
                walker.isMoving() && MathF.Abs(walker.position.x - KNOT[0].x) < FighterSpread.REACH.x
            );
            assertApart(standing);
        }
        Assert.True(passing > 60, $"The walkers came by the knot in only {passing} looks.");
        Assert.Equal(settled, standing.Select(figure => figure.node.drawShift));
    }

    static void assertApart(List<MonsterSprite> standing)
    {
        foreach (var (i, a) in standing.Index())
        {
            foreach (var b in standing.Skip(i + 1))
            {
                float across = MathF.Abs(a.position.x + a.node.drawShift.x - b.position.x - b.node.drawShift.x);
                Assert.True(across >= 0.18f, $"{a.position} and {b.position} are drawn {across:F2} apart.");
            }
        }
    }
}
