/*
 * Checks the helpers that change how scene elements look: fading, blinking, flashing and shining
 * over time, then panels, buttons and textures. The timed tests start an effect on one shared
 * block, run the host for a set time and read the block's opacity or material.
 */
namespace Grubkin.Game.Tests;

public sealed class ElementTests : IDisposable
{
    readonly GameHost game = new();
    /// <summary>
    /// Initializers run in the order they are written, so the host exists before this node is
    /// created.
    /// </summary>
    readonly Node block = MyUtils.createSpriteObject("white_block")!.with(new MyObject());

    public void Dispose() => game.Dispose();

    [Fact]
    public void aFlickerOutStepsDownThenDestroysAndCallsBack()
    {
        bool bDone = false;
        MyUtils.blinkFadeOut(block, duration: 2, steps: 4, bDestroy: true, () => bDone = true);

        // Two seconds in four steps make 0.5 seconds a step. These are the opacities after the
        // first three, and the fourth destroys the block.
        foreach (float opacity in new[] { 0.8f, 0.95f, 0.3f })
        {
            game.run(0.5f);
            Assert.Equal(opacity, MyUtils.getOpacity(block), 0.001f);
        }
        game.run(0.5f);
        // The field is never reassigned, so the comparison holds because a destroyed Node counts
        // as equal to null.
        Assert.True(bDone && block == null);
        // The helper that carried the effect must be gone as well.
        Assert.Empty(Node.findComponents<TempObject>());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.3f, 0)]
    public void aBlinkEndsOnTheStepThatPassesItsDuration(float duration, float finalOpacity)
    {
        MyUtils.blink(block, duration, interval: 0.25f);
        game.run(2);

        Assert.Equal(finalOpacity, MyUtils.getOpacity(block));
    }

    [Fact]
    public void overlappingFlashesEndInTheLookFromBefore()
    {
        MyUtils.grayscale(block);
        MyUtils.flash(block);
        game.step(3);
        // Starts while the first flash is still on. If it took the flash for the look to restore,
        // the block would not return to grayscale.
        MyUtils.flash(block);
        game.run(1);

        Assert.Same(Material.grayscale, MyUtils.getMaterial(block));
    }

    [Fact]
    public void aSecondShineReplacesTheFirst()
    {
        MyUtils.shineObject(block, 0.1f, 1);
        // Kept so that the replaced material can be checked too: its shine must not have gone on
        // moving.
        Material first = MyUtils.getMaterial(block)!;
        MyUtils.shineObject(block, 0.2f, 1);
        game.run(0.6f);

        Assert.Equal(0, first.shineLocation);
        Assert.InRange(MyUtils.getMaterial(block)!.shineLocation, 0.35f, 0.6f);
    }

    [Fact]
    public void anIconAndTextPanelIsAsWideAsItsContents()
    {
        Node panel = MyUtils.createImageTextPanel("Price", 30, MyUtils.getSpriteFromSheet("white_block"), "120");
        var label = panel.find("Text")!.require<UiText>();

        // The text begins 5 beyond the icon's side of 30, and the panel ends where the text does.
        Assert.Equal(new(35, 30), label.node.localPosition);
        Assert.Equal(new(35 + label.preferredWidth, 30), panel.GetSize());
        Assert.Equal(0, MyUtils.createImageTextPanel("Empty", 30, null, null).GetWidth());
    }

    [Fact]
    public void aButtonDimsWithItsChildAndKeepsOneHotKeyBadge()
    {
        MyUtils.createButton("Buy", () => { });
        Node button = Node.findInScene("Button")!;
        MyUtils.disableButton(button, bByOpacity: true, "Text");
        MyUtils.showHotKey(button, "A", true);
        MyUtils.showHotKey(button, "A", false);
        // A letter shows as the keyboard prints it, and a key's name as it is.
        MyUtils.showHotKey(button, "b", true);

        Assert.Equal(
            (0.5f, false),
            (MyUtils.getOpacity(button.find("Text")), button.require<UiButton>().bInteractable)
        );
        // Hiding and showing again must reuse the badge, since a second one would fail
        // Assert.Single.
        Node badge = Assert.Single(button.children, child => child.name == "Hotkey");
        Assert.Equal((true, "B"), (badge.bActiveSelf, MyUtils.getTextFromComponent(badge.find("Text"))));
        MyUtils.showHotKey(button, "Tab", true);
        Assert.Equal("Tab", MyUtils.getTextFromComponent(badge.find("Text")));
    }

    [Fact]
    public void texturesAreCutOutResizedAndMerged()
    {
        Texture sheet = MyUtils.createNewTexture(new(4.9f, 2), MyColor.red);
        sheet.setPixel(3, 1, MyColor.transparent);

        Texture cut = MyUtils.readTextureFromSprite(new("corner", sheet, new(2, 0, 2, 2)));
        Texture merged = MyUtils.mergeTextures(
            MyUtils.createNewTexture(new(4, 4), MyColor.blue),
            MyUtils.resizeTexture(cut, 4, 4)
        );

        // Doubling the 2 by 2 cut turns its transparent corner into 4 pixels, through which the
        // blue shows. The remaining 12 of 16 are red.
        Assert.Equal<Color>(MyColor.blue, merged.getPixel(2, 2));
        Assert.Equal(12, merged.pixels.Count(pixel => pixel == (Color32)MyColor.red));
    }
}
