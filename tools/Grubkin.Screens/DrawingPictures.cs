/*
 * Stages the drawing dialogs in the shop and the picture gallery in the market. Both builders,
 * inShop and inGallery, return a picture whose work is done only when it is drawn. That work
 * starts with prepare, which loads a late game, silences the tips and writes the drawings to their
 * files. The shop pictures then open one dialog, while the gallery ones fill a test server with
 * pictures and click through the list.
 */
namespace Grubkin.Screens;

/// <summary>The drawing boards, what is drawn on them, and the gallery.</summary>
static class DrawingPictures
{
    /// <summary>
    /// Read afresh at each use, so that it follows the game data that prepare sets up, which does
    /// not exist yet when the list of pictures is built. There must be at least three customers.
    /// </summary>
    static Monster model => GameData.instance.customers[2];
    static Employee clerk => GameData.instance.employees[0];

    /// <summary>
    /// The gallery's mode is reached by clicking the same control repeatedly: twice for the own
    /// pictures, three times for the search by author.
    /// </summary>
    [PictureSet]
    static IEnumerable<Picture> pages() =>
        [
            inShop("board", shop => shop.showDrawBoardDialog()),
            inShop("board-help", showHelp),
            inShop("monster", shop => shop.showDrawMonsterDialog(model)),
            inShop("employee", shop => shop.showDrawMonsterDialog(clerk)),
            inShop("shirt", shop => shop.showDrawTshirtDialog()),
            inShop("worn", shop => shop.showEmployeeInfoDlg(clerk)),
            inShop("looks", showLooks),
            inGallery("gallery"),
            inGallery("gallery-help", "Information Button"),
            inGallery("gallery-zoom", "Block/Picture Panel"),
            inGallery("gallery-own", "S_MODE_LIST_CATEGORY", "S_MODE_LIST_CATEGORY"),
            inGallery(
                "gallery-author",
                ["S_MODE_LIST_CATEGORY", "S_MODE_LIST_CATEGORY", "S_MODE_LIST_CATEGORY"],
                author: "mudfoot"
            ),
        ];

    static void showHelp(GameScene shop)
    {
        // Takes back the count that prepare raised to 1, so that the board opens with its help.
        GameData.instance.setTipCount(DrawBoardDialog.TUTORIAL_TIP, 0);
        shop.showDrawBoardDialog();
    }

    static void showLooks(GameScene shop)
    {
        // Styles count from 1 up to and including TOTAL_STYLE. The look worn below is 4_look.png,
        // so there must be at least four.
        for (int style = 1; style <= Monster.TOTAL_STYLE; style++)
            PictureFiles.replace(
                $"{model.getDownloadCustImageFilePath()}/{style}_look.png",
                SampleDrawings.warPaint(model.type, style)
            );
        // It wears one of them, which the chooser marks.
        (model.custModelName, model.hasCustImage) = ("4_look.png", false);
        shop.showChooseModelDialog(model);
    }

    static Picture inShop(string name, Action<GameScene> open) =>
        new(
            $"drawing/{name}",
            game =>
            {
                // The data and files must be ready before the scene loads, and GameScene.instance
                // is read only after it.
                prepare();
                game.loadScene("GameScene");
                game.run(0.2f);
                open(GameScene.instance!);
                game.run(1);
            }
        );

    static Picture inGallery(string name, params string[] clicks) => inGallery(name, clicks, author: null);

    /// <summary>The gallery after the given clicks, and with an author looked up when one is named.</summary>
    static Picture inGallery(string name, string[] clicks, string? author) =>
        new(
            $"drawing/{name}",
            game =>
            {
                prepare();
                using var server = new TestServer(game);
                TestServer.logIn(server.register("annie"));
                string[] artists = ["annie", "mudfoot", "old_toadstool", "pip"];
                // Artists take turns by i % 4, so mudfoot hangs numbers 1, 5 and 9. The last
                // argument, i * i, differs for every picture, from 0 to 100.
                foreach (var (i, kind) in Monster.getAllMonsterTypes().Take(11).Index())
                    server.hang(
                        artists[i % artists.Length],
                        $"{i}.png",
                        kind,
                        SampleDrawings.warPaint(kind, 1).encodePng(),
                        i * i
                    );
                // Must name a picture that was really hung: number 9 is mudfoot's because 9 % 4 =
                // 1. Changing the artists or their order means changing this name too.
                GameData.instance.savePurchasedCustImg("[mudfoot]9.png");

                Stage.market(game).addDialog<ModelListDialog>("ModelListDialog").show(MyDialog.AnimationMode.Slide);
                // The list is filled from the server, so its answers are let in here and after
                // each click, before the next control is looked for.
                server.settle(rounds: 20);
                foreach (string control in clicks)
                {
                    game.click(control);
                    server.settle(rounds: 20);
                }
                // Without an author the picture is complete. The search below needs clicks that
                // have already brought up the mode with its input field.
                if (author == null)
                    return;
                game.typeInto("Inputer", author);
                game.click("Query Button");
                server.settle(rounds: 20);
            }
        );

    static void prepare()
    {
        var data = SampleGames.late();
        data.checkDailyReward();
        data.setDailyRewardClaimed(data.serialLoginDays, true);
        // Counts both help tips as seen, so that the dialogs open without them.
        data.increaseTipCount(DrawBoardDialog.TUTORIAL_TIP, max: 1);
        data.increaseTipCount(ModelListDialog.TUTORIAL_TIP, max: 1);
        data.setTshirtColor(Color.hex(0x5fd0e0));

        (model.style, model.custModelName, model.hasCustImage, clerk.style, clerk.hasCustImage) = (
            2,
            null,
            true,
            2,
            true
        );
        // Painted for the style set just above, so the assignment has to come first; the clerk's
        // picture below depends on it in the same way.
        PictureFiles.replace(model.getCustImageFilePath(), SampleDrawings.facePaint(model.type, model.style));
        PictureFiles.replace(
            clerk.getCustImageFilePath(),
            SampleDrawings.facePaint(Monster.Type.Employee, clerk.style)
        );
        PictureFiles.replace(
            GameManager.getStaticDrawingBoardFilePath(),
            SampleDrawings.emblem(Icon.trophy, 96, 72, 4)
        );
        PictureFiles.replace(GameManager.getStaticDrawingTshirtFilePath(), SampleDrawings.emblem(Icon.heart, 21, 21));
    }
}
