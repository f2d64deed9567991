/*
 * Opens the dialogs of a full, paused shop one after another and reports the longest of the 60
 * frames that follow each opening. The rows come from a trial: openAll runs under Trial with a
 * display, reports its figures by name, and openings turns each into a row with the same limit.
 * All dialogs are opened once for their own figures and then once more for a single shared one.
 */
using Grubkin.Desktop;

namespace Grubkin.Bench;

/// <summary>The longest frame, update and draw submission, while each of the fullest shop's dialogs opens and fills.</summary>
static class DialogRows
{
    const int FRAMES = 60;
    const double LIMIT = 16;

    [Rows]
    static IEnumerable<Row> openings()
    {
        using var display = Trial.openDisplay();
        // The spread reads all the figures into the list before the display is disposed of on
        // return.
        return
        [
            .. Trial.run(openAll, display).figures.Select(figure => new Row(figure.name, figure.value, "ms", LIMIT)),
        ];
    }

    static void openAll(string _)
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        game.loadScene("GameScene");
        // Sixty frames with nothing to open, so that the scene's own first frames aren't charged
        // to the first dialog.
        longestFrame(() => { });
        GameScene shop = GameScene.instance!;
        shop.pause();

        var dialogs = dialogsOf(shop, GameData.instance);
        foreach (var (name, open) in dialogs)
            Trial.report($"first opening of {name}, longest frame", openAndClose(open));
        // By now the loop above has opened each dialog once, so this pass leaves out the cost of a
        // first opening.
        Trial.report("reopening of any of these, longest frame", dialogs.Max(dialog => openAndClose(dialog.open)));

        double openAndClose(Action open)
        {
            double longest = longestFrame(open);
            // The dialog is dismissed after its longest frame is known, so closing it isn't in the
            // figure, and the next one doesn't open on top of it.
            shop.escapeLastVisibleDialog();
            game.run(1);
            return longest;
        }

        // The action runs inside frame 0 and is timed with it; the other 59 frames catch the
        // filling.
        double longestFrame(Action first) => Enumerable.Range(0, FRAMES).Max(index => frame(index == 0 ? first : null));

        double frame(Action? action)
        {
            double time = Measure.once(() =>
            {
                action?.Invoke();
                game.step();
                presenter.draw();
            });
            // Presenting stays outside the timed part, which covers only update and submission.
            window.present();
            return time;
        }
    }

    /// <summary>
    /// The entries run only when opened. Those that take the first customer or employee need the
    /// save to hold at least one.
    /// </summary>
    static (string name, Action open)[] dialogsOf(GameScene shop, GameData data) =>
        [
            ("every item in the shop", () => shop.showAllItemListDlg(ItemInfoDialog.Mode.Trashcan)),
            ("the potion recipes", () => shop.showItemMakerDlg(shop.potionMaker)),
            ("the furniture shop", shop.doShowEquipmentListDialog),
            ("the roster", () => shop.showMonsterListDialog(MonsterListDialog.Function.Normal)),
            ("a monster's page", () => shop.showMonsterInfo(data.customers[0], ItemInfoDialog.Mode.Unknown)),
            ("the handbook", () => shop.showMonsterHandbookDlg(data.customers[0])),
            ("the materials", shop.doShowMaterials),
            ("the employees", shop.showEmployeeListDlg),
            ("an employee's page", () => shop.showEmployeeInfoDlg(data.employees[0])),
            ("the skill tree", shop.doShowSkillTreeDialog),
            ("the analytics", shop.doShowAnalyticsDialog),
            ("the daily reports", shop.showDailyReportDialog),
            ("the strategies", shop.showStrategyDialog),
            ("the shop's designs", shop.showDesignShopDialog),
            ("the journeys", shop.showTravelDialog),
            ("the drawing board", shop.showDrawBoardDialog),
        ];
}
