/*
 * Plays the exchange of customer pictures between accounts against a TestServer: uploading,
 * browsing, buying, wearing and paying the author. Requests are answered only when the test lets
 * the server settle, so each step that talks to it is followed by settle, either directly or
 * inside browse, buyFirst and openGallery. One game serves all the accounts, and logging in merely
 * changes who is playing. openGallery must come first, because it sets the gallery field that the
 * other helpers read.
 */
namespace Grubkin.Game.Tests;

public sealed class ModelGalleryTests : DrawingTest
{
    const string CATEGORY = "S_MODE_LIST_CATEGORY";
    const Monster.Type KIND = Monster.Type.Orc;

    ModelListDialog gallery = null!;

    /// <summary>
    /// Blocks without a picture stay in the panel but are inactive, so only active ones count.
    /// </summary>
    int shownBlocks => gallery.displayPanel.children.Count(block => block.bActiveSelf);

    [Fact]
    public void onePlayerUploadsASecondBuysAndWearsAndTheFirstIsPaid()
    {
        using var server = new TestServer(host);
        Account ann = TestServer.logIn(server.register("annie"));
        Monster model = game.customers[0];
        (model.style, model.custModelName) = (2, null);
        enter("GameScene");
        open(() => shop.showDrawMonsterDialog(model));
        // Uploading is barred until the drawing has been accepted with S_OK, which is why the
        // dialog is opened a second time.
        Assert.False(shop.drawMonsterDlg!.btnUpload.require<UiButton>().bInteractable);
        paintRed(30, 40);
        click("Tools/Footer/S_OK");
        open(() => shop.showDrawMonsterDialog(model));
        click("S_DRAW_UPLOAD");
        answer("S_YES");
        server.settle();
        host.run(0.5f);
        Assert.True(host.shows(MyUtils.getString("S_ALERT_UPLOAD_SUCCESSFULLY")));

        TestServer.logIn(server.register("bobby"));
        // The wearer gets the model's type, since a picture belongs to one type of monster. The 5
        // gems cover the price of 3 and leave 2.
        Monster wearer = game.customers[1];
        (wearer.type, game.gem) = (model.type, 5);
        openGallery(server);
        buyFirst(server);
        Assert.Equal(2, game.gem);
        answer("S_OK");
        // Fetching a picture that is already bought costs no more gems.
        click("Block/Picture Panel", "S_DOWNLOAD_PICTURE");
        answer("S_YES");
        Assert.Equal(2, game.gem);

        enter("GameScene");
        wear(wearer);
        Assert.Equal((2, red), (wearer.style, wearer.getCustSprite()!.texture.getPixel(30, 40)));
        // This wearer has no drawing of its own to lose, so nothing is asked. The model does have
        // one, and further down the same choice calls for a confirmation.
        Assert.False(shop.isShowingConfirm());
        open(() => shop.showChooseModelDialog(wearer));
        Assert.Equal(["Block"], markedLooks());
        click("Restore Block/Picture Panel");
        Assert.Null(wearer.getCustSprite());
        open(() => shop.showChooseModelDialog(wearer));
        Assert.Equal(["Restore Block"], markedLooks());
        wear(model);
        Assert.True(shop.isShowingConfirm());
        answer("S_YES");
        open(() => shop.showChooseModelDialog(wearer));
        click("Trashcan", "Block/Remove Button");
        answer("S_YES");
        // Removing the block also deletes the downloaded file.
        Assert.Empty(PictureFiles.list(wearer.getDownloadCustImageFilePath()));

        TestServer.logIn(ann);
        openGallery(server);
        browse(server, CATEGORY, CATEGORY);
        long gold = game.playerData.money;
        gallery.doEarnReward();
        // The scene changes before the server has answered, and the reward of 300 must still
        // arrive.
        host.loadScene("MapScene");
        server.settle();
        Assert.Equal(gold + 300, game.playerData.money);
    }

    [Fact]
    public void brokenOversizedAndMisnamedPicturesCostNothing()
    {
        using var server = new TestServer(host);
        TestServer.logIn(server.register("bobby"));
        // Four bad pictures: an odd file name, bytes that are no image, an oversized image and an
        // unknown monster type. Only one gets a block at all.
        server.hang("annie", "x y!.png", KIND, new Texture(64, 64).encodePng());
        server.hang("annie", "broken.png", KIND, [1, 2, 3]);
        server.hang("annie", "huge.png", KIND, new Texture(2000, 2000).encodePng());
        server.hang("annie", "alien.png", (Monster.Type)777, new Texture(64, 64).encodePng());
        game.gem = 5;
        openGallery(server);
        Assert.Equal(1, shownBlocks);

        // Buying that one fails as well: the gems stay at 5, no download folder appears and the
        // author's count of new downloads stays 0.
        buyFirst(server);
        Assert.Equal(5, game.gem);
        Assert.False(Directory.Exists(GameData.getDownloadCustImageDirPath()));
        Assert.Equal(
            0,
            server.ask(done => ConnManager.countCustImageMonsterNewDownloads("annie", done)).data.to<int>()
        );
    }

    [Fact]
    public void pagesEndAndAnAuthorQueryStartsFromTheFirst()
    {
        using var server = new TestServer(host);
        TestServer.logIn(server.register("bobby"));
        for (int i = 0; i < 11; i++)
            server.hang(i == 0 ? "carol" : "annie", $"{i}.png", KIND, new Texture(64, 64).encodePng());
        // One gem short of the price of 3.
        game.gem = 2;
        openGallery(server);
        buyFirst(server);
        Assert.True(host.shows(MyUtils.getString("S_ALERT_GEM_IS_NOT_ENOUGH")));
        answer("S_OK");

        browse(server, "Next Button");
        // A page holds 9 blocks, so 11 pictures leave 2 for the second page, where the next button
        // is disabled.
        Assert.Equal((2, false), (shownBlocks, gallery.btnNext.require<UiButton>().bInteractable));

        browse(server, CATEGORY, CATEGORY, CATEGORY);
        // The name is matched despite its capital. Annie has 10 of the 11 pictures, so her second
        // page shows 1, and asking again returns to her first page of 9.
        host.typeInto("Inputer", "Annie");
        browse(server, "Query Button", "Next Button");
        Assert.Equal(1, shownBlocks);
        browse(server, "Query Button");
        Assert.Equal((9, true), (shownBlocks, gallery.btnNext.require<UiButton>().bInteractable));
    }

    void openGallery(TestServer server)
    {
        enter("MarketScene");
        var street = Node.findComponents<MarketScene>().Single();
        gallery = street.dialog(ref street.modelListDlg);
        gallery.show(MyDialog.AnimationMode.Slide);
        server.settle(rounds: 20);
    }

    void browse(TestServer server, params string[] controls)
    {
        foreach (string control in controls)
        {
            // Each control starts a request, so its answer is awaited before the next one is
            // pressed.
            host.click(control);
            server.settle(rounds: 20);
        }
    }

    void buyFirst(TestServer server)
    {
        // Skips inactive blocks, which would otherwise be found first by their position in the
        // panel.
        open(() => host.click(gallery.displayPanel.children.First(block => block.bActiveSelf).find("Picture Panel")!));
        click("S_BUY");
        answer("S_YES");
        server.settle();
    }

    /// <summary>The chooser's blocks that stand out as the look worn now.</summary>
    static string[] markedLooks() =>
        [
            .. shop.chooseModelDlg!.displayPanel.children.Where(block =>
                    block.find(ModelPicture.PANEL)!.require<UiImage>().sprite?.name == "block_selected"
                )
                .Select(block => block.name),
        ];

    void wear(Monster monster)
    {
        // Picks the first downloaded look; the block that takes a look off has a name of its own,
        // Restore Block.
        open(() => shop.showChooseModelDialog(monster));
        click("Block/Picture Panel");
    }
}
