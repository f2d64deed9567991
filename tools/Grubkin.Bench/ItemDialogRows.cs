/*
 * Measures game updates alone, with no window and nothing drawn, while long lists open in a full,
 * paused shop. Each list is opened twice through longestFrame, and only the second result becomes
 * a row.
 */
using Grubkin.Game;

namespace Grubkin.Bench;

/// <summary>The longest frame while one of the shop's long lists opens and fills.</summary>
static class ItemDialogRows
{
    const int FRAMES = 300;

    [Rows]
    static IEnumerable<Row> longLists()
    {
        using var game = new GameHost();
        SampleGames.fullShop();
        game.loadScene("GameScene");
        game.run(1);
        GameScene shop = GameScene.instance!;
        shop.pause();

        (string name, Action open)[] lists =
        [
            ("every item in the shop", () => shop.showAllItemListDlg(ItemInfoDialog.Mode.Trashcan)),
            ("the potion recipes", () => shop.showItemMakerDlg(shop.potionMaker)),
            ("the furniture shop", shop.doShowEquipmentListDialog),
            ("the roster", () => shop.showMonsterListDialog(MonsterListDialog.Function.Normal)),
            (
                "a monster's page",
                () => shop.showMonsterInfo(GameData.instance.customers[0], ItemInfoDialog.Mode.Unknown)
            ),
        ];
        foreach (var (name, open) in lists)
        {
            // The very first opening mostly measures the compiler, which the benchmark runs at full strength.
            longestFrame(open);
            yield return new($"reopening of {name}, longest update", longestFrame(open), "ms", limit: 16);
        }

        double longestFrame(Action open)
        {
            // Opening and the first step count as one frame, since a player would wait for both
            // together; 300 more steps then catch the filling.
            double longest = Measure.once(() =>
            {
                open();
                game.step();
            });
            for (int frame = 0; frame < FRAMES; frame++)
                longest = Math.Max(longest, Measure.once(() => game.step()));
            // Done after the timing, so that closing isn't measured and the next list opens
            // without this one.
            shop.escapeLastVisibleDialog();
            game.run(1);
            return longest;
        }
    }
}
