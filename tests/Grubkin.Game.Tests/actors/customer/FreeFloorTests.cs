namespace Grubkin.Game.Tests;

/// <summary>
/// Customers stand on the floor in front of what they look at, never inside a piece of furniture, nor where a piece in
/// front of them hides their feet, which would make them seem to stand in it.
/// </summary>
public sealed class FreeFloorTests
{
    [Fact]
    public void nobodyStandsInsideAPieceOverADayInTheFullestShop()
    {
        using var host = new GameHost();
        var shop = FullestShop.openOnAPromotionDay(host);
        var game = GameData.instance;

        List<string> inside = [];
        List<string> hidden = [];
        int today = game.gameElapsedDays;
        int frame = 0;
        int standing = 0;
        host.runUntil(
            () =>
            {
                if (++frame % 10 == 0)
                {
                    foreach (var visitor in shop.monsters.Where(m => m.isValid && m.isInShop() && !m.isMoving()))
                    {
                        standing++;
                        if (shop.getPieceStandingOn(visitor.position) is { } piece)
                            inside.Add($"{visitor.dataobj.type} at {visitor.position} in {piece.dataobj.type}");
                        if (
                            visitor.targetEquipment is { } target
                            && (target.isRack() || target.dataobj.type == Equipment.Type.CheckoutCounter)
                            && pieceHidingTheFeet(shop, visitor.position) is { } cover
                        )
                            hidden.Add($"{visitor.dataobj.type} at {target.dataobj.type} behind {cover.dataobj.type}");
                    }
                }
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );
        Assert.True(standing > 1000, $"Only {standing} looks at customers standing in the shop.");
        Assert.True(inside.Count == 0, $"{inside.Count} times: {string.Join("; ", inside.Distinct().Take(12))}");
        Assert.True(hidden.Count == 0, $"{hidden.Count} times: {string.Join("; ", hidden.Distinct().Take(12))}");
    }

    // One stood a hair's breadth right of the armour rack in front of the weapon rack it browsed, and the rack swung
    // over its feet when an angry customer kicked it.
    [Fact]
    public void theSpotsMovedIntoSightStayInSightWhileTheRacksInFrontSwingFromAKick()
    {
        using var host = new GameHost();
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        host.loadScene("GameScene");
        var shop = GameScene.instance!;
        host.step();
        var racks = shop.equipments.Where(piece => piece.isRack()).ToList();
        List<(Vector2 drawn, Vector2 spot)> visits =
        [
            .. racks.SelectMany(rack =>
                Enumerable
                    .Range(0, 40)
                    .Select(_ => rack.getVisitPos())
                    .Select(drawn => (drawn, shop.inSightOnTheFloor(drawn, rack)))
            ),
        ];
        Assert.True(
            visits.Count(visit => visit.drawn != visit.spot) > 20,
            $"Hardly a spot was hidden: {visits.Count(visit => visit.drawn != visit.spot)} of {visits.Count}."
        );

        foreach (var rack in racks.OfType<RackSprite>())
        {
            var angry = Monster.getInstance(Monster.Type.Orc, 10, bRandomize: true, bDecideEnemyType: false);
            shop.generateMonster(angry);
            Assert.True(shop.findMonsterSpriteByData(angry)!.kickRack(rack));
        }
        for (int frame = 0; frame < 30; frame++)
        {
            host.step();
            foreach (var (_, spot) in visits)
            {
                if (pieceHidingTheFeet(shop, spot) is { } cover)
                    Assert.Fail($"{cover.dataobj.type} at {cover.position} swings over the feet at {spot}.");
            }
        }
    }

    /// <summary>A piece drawn in front of a figure at the spot, whose picture covers its feet.</summary>
    static EquipmentSprite? pieceHidingTheFeet(GameScene shop, Vector2 feet) =>
        shop.equipments.Find(piece =>
            piece.position.y < feet.y && piece.theSpriteObj.require<SpriteRenderer>().bounds.contains(feet)
        );
}
