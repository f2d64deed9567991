/*
 * Checks that each listed fixture of the shop opens its own dialog through the gesture used on a
 * desktop or on a phone. The openings table feeds the one test, which builds the matching host,
 * prepares a game with a bought plot and a carriage, loads the scene, and finds the fixture by its
 * name in the fixtures map. It then performs the gesture on the fixture's touch area and looks at
 * the last visible dialog.
 */
namespace Grubkin.Game.Tests;

/// <summary>The things that stand in the shop, each opened the way a player opens it, by either edition's rules.</summary>
public sealed class FixtureTests
{
    public enum Gesture
    {
        Tap,
        RightClick,
        LongPress,
    }

    /// <summary>
    /// Seconds the pointer stays down between press and release.
    /// </summary>
    const float LONG_PRESS = 0.7f;

    /// <summary>
    /// The values are functions because the scene's nodes exist only after it has been loaded,
    /// while this map is built once for the class.
    /// </summary>
    static readonly Dictionary<string, Func<GameScene, Node>> fixtures = new()
    {
        ["prize cup"] = shop => shop.prizeCup,
        ["handbook"] = shop => shop.handbook,
        ["depository"] = shop => shop.depository,
        ["gift box"] = shop => shop.giftBox,
        ["ad board"] = shop => shop.adBoard,
        ["store sign"] = shop => shop.storeSign,
        ["drawing board"] = shop => shop.drawingBoard,
        ["carriage"] = shop => shop.carriagePanel.find("Carriage 1")!,
    };

    /// <summary>
    /// Each name must be a key of the fixtures map, or the lookup in the test throws.
    /// </summary>
    public static TheoryData<bool, string, Gesture, Type> openings =>
        new()
        {
            { false, "prize cup", Gesture.Tap, typeof(AchievementDialog) },
            { false, "handbook", Gesture.Tap, typeof(MonsterListDialog) },
            { false, "depository", Gesture.Tap, typeof(StashEquipmentListDialog) },
            { false, "ad board", Gesture.RightClick, typeof(StrategyDialog) },
            { false, "store sign", Gesture.RightClick, typeof(ReviewListDialog) },
            { false, "drawing board", Gesture.RightClick, typeof(DrawBoardDialog) },
            { false, "carriage", Gesture.RightClick, typeof(CompanionListDialog) },
            { true, "gift box", Gesture.Tap, typeof(DailyRewardDialog) },
            { true, "ad board", Gesture.LongPress, typeof(StrategyDialog) },
            { true, "store sign", Gesture.LongPress, typeof(ReviewListDialog) },
            { true, "drawing board", Gesture.LongPress, typeof(DrawBoardDialog) },
            { true, "carriage", Gesture.LongPress, typeof(CompanionListDialog) },
        };

    [Theory]
    [MemberData(nameof(openings))]
    public void eachFixtureOpensItsDialog(bool bPhone, string fixture, Gesture gesture, Type expected)
    {
        using var host = bPhone ? GameHost.phone() : new GameHost();
        var game = SampleGames.started();
        // The plot and the carriage are given before the scene loads, so that it is built with
        // them.
        game.unlockShopLand(1);
        game.carriageCount = 1;
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        var target = fixtures[fixture](shop);

        // The aim is the middle of the area that answers to input, not of the node, converted to
        // the canvas position that the host's pointer calls take.
        var point = MyUtils.getCanvasPos(target.require<MyObject>().getResponsibleArea().center);
        switch (gesture)
        {
            case Gesture.Tap:
                host.clickAt(point);
                break;
            case Gesture.RightClick:
                host.clickAt(point, MouseButton.Right);
                break;
            case Gesture.LongPress:
                host.pressAt(point);
                // Time has to pass with the pointer still down; releasing at once would make this
                // a tap.
                host.run(LONG_PRESS);
                host.release();
                break;
        }
        host.run(1.5f);

        // IsType wants the exact class, so a dialog derived from the expected one fails, as does
        // no dialog at all.
        Assert.IsType(expected, GameManager.getLastVisibleDialog());
    }
}
