/*
 * Checks, on a phone host and on a desktop host, how an item list behaves when an item's details
 * open over it: the list's title must leave the screen on the phone alone, and be back on both
 * once the details close.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

public sealed class PhoneStackedDialogTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aListUnderACloserLookGoesOutOfSightOnAPhoneAndComesBack(bool bPhone)
    {
        using var host = bPhone ? GameHost.phone() : new GameHost();
        var game = SampleGames.lateWithTodaysGift();
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        var rack = (Rack)game.getEquipments(Equipment.Type.ArmorRack)[0];

        shop.showItemListDlg(rack);
        host.run(0.7f);
        string title = MyUtils.getTextFromComponent(shop.itemListDlg!.lblTitle)!;
        Assert.Contains(title, host.visibleTexts());

        shop.showItemInfo(rack.items[0], Mode.Rack);
        host.run(0.7f);
        // On a phone only the list's title and foot would show round the closer look; the desktop has room for both.
        Assert.Equal(!bPhone, host.visibleTexts().Contains(title));

        shop.itemInfoDlg!.doClose();
        host.run(0.7f);
        Assert.Contains(title, host.visibleTexts());
        // The click must reach the list's own first block, so this shows that the list takes input
        // again and not only that its title is drawn.
        host.click(shop.itemListDlg.getItemBlockAt(0)!);
        host.run(0.7f);
        Assert.True(shop.itemInfoDlg.isVisible());
    }
}
