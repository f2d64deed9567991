/*
 * Opens real shop dialogs and raises a growl before or after them, then checks that their areas
 * stay apart. A second test samples the banner's fade at chosen moments. The constructor loads the
 * shop and stops its ticking, and the tests drive it through the shared host.
 */
namespace Grubkin.Game.Tests;

/// <summary>The banner that refuses things, over a shop in Chinese on a large screen, where its text is widest.</summary>
public sealed class GrowlPlacementTests : IDisposable
{
    readonly GameHost host = new(1920, 1080);

    public GrowlPlacementTests()
    {
        SampleGames.smallShop();
        // Set before the scene loads, so that the shop is built with Chinese text.
        UserPref.setLanguageCode("zh-CN");
        host.loadScene("GameScene");
        host.run(1);
        shop.stopTickRoutine();
    }

    static GameScene shop => GameScene.instance!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
    }

    void openSkills()
    {
        host.pressKey(Key.S);
        host.run(0.6f);
    }

    void openForgeRecipe()
    {
        host.clickAt(shop.mainCamera.worldToScreen(shop.weaponMaker.position));
        host.run(1);
        // The maker's dialog comes from the click before. Choosing its first item opens a second
        // dialog, hence the two expected in the forge cases.
        host.click(shop.itemMakerDlg!.getItemBlockAt(0)!);
        host.run(1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void aGrowlCoversNoOpenDialogWhicheverCameFirst(bool bGrowlFirst, bool bForge)
    {
        void growl()
        {
            // Ten seconds outlast the longest wait that follows, about 2.2 seconds at the forge,
            // so the banner is still up when areas are compared.
            shop.growl("S_GROWL_NO_CAPACITY_FOR_ITEM", 10);
            host.run(0.2f);
        }

        if (bGrowlFirst)
            growl();
        if (bForge)
            openForgeRecipe();
        else
            openSkills();
        if (!bGrowlFirst)
            growl();

        var dialogs = GameManager.getVisibleDialogs().Where(dialog => dialog.node.bActiveInHierarchy).ToList();
        Assert.Equal(bForge ? 2 : 1, dialogs.Count);
        var banner = shop.growlDlg!.node.rect!.worldArea;
        Assert.True(shop.growlDlg.isVisible());
        Assert.All(dialogs, dialog => Assert.False(dialog.node.rect!.worldArea.overlaps(banner), $"{dialog} {banner}"));
    }

    [Fact]
    public void aFadingGrowlsWordsStayWholeUntilItsPlateIsHalfGone()
    {
        shop.growlError("S_GROWL_CANT_MOVE");
        var text = shop.growlDlg!.node.getComponentInChildren<UiText>()!;
        var plate = shop.growlDlg.node.require<UiImage>();

        // At 0.3 seconds past its duration the plate is already fading but the words are still
        // opaque. They follow by 0.75 seconds, and all is hidden by 1.25.
        host.run(GrowlMessageDlg.DEFAULT_DURATION + 0.3f);
        Assert.True(plate.color.a < 0.8f, $"the plate is at {plate.color.a}");
        Assert.Equal(1, text.color.a, 3);

        host.run(0.45f);
        Assert.True(text.color.a < 0.6f, $"the words are at {text.color.a}");
        host.run(0.5f);
        Assert.False(shop.growlDlg.isVisible());
    }
}
