/*
 * Types into fields through simulated keys, clicks and a clipboard, then checks the text, what is
 * drawn and which field has the keyboard. The field helper builds each input on a shared form, and
 * the host sends keys to whichever field was last focused, so a click or typeInto has to come
 * first.
 */
namespace Grubkin.Engine.Tests;

public sealed class InputFieldTests : UiTest
{
    [Fact]
    public void editingFollowsTheCaretAndNeverSplitsACharacter()
    {
        var name = field("Name");
        name.onSubmit += heard.Add;

        // Left and Backspace remove 𠮷 whole, though it takes two chars; 龍 goes in its place, and
        // Home with Delete takes the "<". Return then submits and gives up the focus, so later
        // typing goes nowhere.
        host.typeInto("Name", "<b>𠮷c");
        host.pressKey(Key.Left);
        host.pressKey(Key.Backspace);
        host.type("龍");
        host.pressKey(Key.Home);
        host.pressKey(Key.Delete);
        host.pressKey(Key.Return);
        host.type("ignored");

        Assert.Equal(["b>龍c"], heard);
        Assert.Equal(["b>龍c"], host.visibleTexts());
        Assert.False(UiInputField.bAnyFocused);
    }

    [Fact]
    public void aMaskedFieldTakesAPasteWithinItsLimitAndNeverGivesItBack()
    {
        var password = field("Password");
        (password.bMasked, password.characterLimit) = (true, 5);
        // The line break and the tab are dropped and the limit of 5 cuts "abcdefg" to "abcde".
        host.services.clipboard = "a\nb\tcdefg";

        host.click("Password");
        host.holdKey(Key.LeftControl);
        host.pressKey(Key.V);
        // Emptied while Control is still down, so anything found after select-all and copy must
        // have come from the field.
        host.services.clipboard = "";
        host.pressKey(Key.A);
        host.pressKey(Key.C);

        Assert.Equal("abcde", password.text);
        Assert.Equal(["•••••"], host.visibleTexts());
        Assert.Empty(host.services.clipboard);
    }

    [Fact]
    public void theKeyboardMovesOnWithTabAndLeavesWithItsField()
    {
        var (first, second, _) = (field("First"), field("Second"), field("Third"));

        host.click(first.node);
        host.pressKey(Key.Tab);
        Assert.True(second.bFocused);

        second.node.destroy();
        Assert.False(UiInputField.bAnyFocused);
    }

    [Fact]
    public void aLongTextSlidesToKeepItsEndInSight()
    {
        var name = field("Name");

        host.typeInto("Name", new string('w', 60));

        Assert.InRange(drawn()[^1].topRight.x, name.rect.worldArea.xMax - 4, name.rect.worldArea.xMax + 1);
    }

    UiInputField field(string name)
    {
        var form = canvas.find("Form") ?? panel("Form", Screen.size);
        var box = panel(name, (200, 40), form);
        // The box is already counted as a child, so the first sits at 50 and the next at 100,
        // clear of each other at 40 high.
        box.localPosition = (0, 50 * form.childCount);
        return box.addComponent(new UiInputField { label = label("", (200, 40), box) });
    }
}
