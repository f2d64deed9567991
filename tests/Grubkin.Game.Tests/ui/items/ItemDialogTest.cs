/*
 * Gives its subclasses clicks that end with a wait, so that the next step meets a dialog at rest.
 * press takes a name or a node, and agree and use build on the same wait. A test that needs a
 * dialog in mid-slide must call the host directly.
 */
namespace Grubkin.Game.Tests;

/// <summary>The base of tests that click their way through the shop's dialogs, waiting out each slide.</summary>
public abstract class ItemDialogTest : WorkshopTest
{
    const float SLIDE = 0.5f;

    protected static ItemListDialog list => shop.itemListDlg!;

    protected void settle() => host.run(SLIDE);

    protected void press(string name)
    {
        host.click(name);
        settle();
    }

    protected void press(Node? control)
    {
        // A control inside a scroll view is brought into sight first, and the step lets the scroll
        // take effect before the click. Without a scroll view this does nothing.
        control!.getComponentInParent<UiScrollView>().alive()?.scrollIntoView(control);
        host.step();
        host.click(control);
        settle();
    }

    protected void agree() => press(shop.confirmDlg!.btnOkay);

    /// <summary>Right-clicks a piece of furniture.</summary>
    protected void use(Equipment piece)
    {
        host.clickAt(shop.mainCamera.worldToScreen(piece.presentedSpriteObj!.getActualCenter()), MouseButton.Right);
        settle();
    }

    protected void assertShows(string key, params object[] args) =>
        Assert.Contains(MyUtils.getString(key, args), host.visibleTexts());

    protected static Item[] stock(Rack holder, params Item[] items)
    {
        // A holder that refuses an item fails the test here, before its absence can confuse a
        // later check.
        Assert.All(items, item => Assert.True(holder.addItem(item)));
        return items;
    }
}
