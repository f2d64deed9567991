namespace Grubkin.Game.Tests;

/// <summary>
/// The questions the staff and the customers ask of the floor whenever they choose where to go, many times a second in
/// a busy shop, are answered with nothing made.
/// </summary>
public sealed class FloorQueryBytesTests
{
    [Fact]
    public void spotsInSightAndPassersByToInviteAreFoundWithNothingMade()
    {
        using var host = new GameHost();
        var shop = FullestShop.openOnAPromotionDay(host);
        host.run(10);
        var rack = shop.equipments.First(piece => piece.isRack());
        var worker = shop.employees[0].self;
        Assert.NotEmpty(shop.monsters);

        // Spots all over the floor, hidden ones among them, from which a spot in sight is searched for.
        List<Vector2> spots = [];
        for (float x = -4; x <= 4; x += 0.37f)
        {
            for (float y = -3; y <= 3; y += 0.41f)
                spots.Add(new(x, y));
        }
        Assert.Contains(spots, spot => !shop.isSeenStandingAt(spot));
        Assert.Contains(spots, shop.isSeenStandingAt);

        void ask()
        {
            foreach (var spot in spots)
                shop.inSightOnTheFloor(spot, rack);
            shop.getAPassingMonsterForSolicit(worker);
        }
        ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ask();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
