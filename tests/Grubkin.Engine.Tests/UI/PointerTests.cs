/*
 * Drives buttons, lists, sliders, toggles and joysticks with a simulated pointer and checks what
 * they report. Button clicks land in the shared heard list through the helpers of UiTest, so an
 * empty list means that no click got through. Most gestures go through the host, which presses,
 * moves and releases at positions on the screen or finds a target by name. Scroll tests compare
 * offsets with the content's height less the window's.
 */
namespace Grubkin.Engine.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void aClickNeedsPressAndReleaseOnOneUsableButton()
    {
        var okay = button("Okay");
        label("<b>OK</b>", (100, 30), okay.node);

        // Four attempts that must all go unheard: a press carried off to (1, 1), the wrong mouse
        // button, a button switched off, and a usable button under a group that is switched off.
        host.drag(okay.position, Vector2.one);
        host.click("Okay", MouseButton.Right);
        okay.bInteractable = false;
        host.click("Okay");
        okay.bInteractable = true;
        var group = canvas.addComponent(new UiGroup { bInteractable = false });
        host.click("Okay");
        Assert.Empty(heard);

        group.bInteractable = true;
        // Found by the text without its markup. The pointer lands on the label, so the click has
        // to pass up to the button that holds it.
        host.clickLabel("OK");
        Assert.Equal(["Okay"], heard);
    }

    [Fact]
    public void aClickThatDestroysItsButtonStillCountsAsOverTheUi()
    {
        var close = button("Close");
        close.onClick += close.node.destroy;

        host.click("Close");
        // The button is gone by now, but the frame of the click must still count as the UI's, or
        // the same click could also act on the world behind.
        Assert.True(UiEvents.bPointerOverUi);
        host.step();
        Assert.False(UiEvents.bPointerOverUi);
    }

    [Theory]
    [InlineData("cover", "covered by Canvas/Mask")]
    [InlineData("clip", "clipped away")]
    [InlineData("collapse", "no size")]
    [InlineData("hide", "hidden")]
    [InlineData("destroy", "no UI node")]
    public void theHostSaysWhyAButtonIsOutOfReach(string obstacle, string message)
    {
        var dialog = panel("Dialog", (100, 100));
        // Set 300 to the side of a dialog only 100 wide, so that clipping the dialog cuts the
        // button off entirely.
        button("Okay", dialog).node.localPosition = (300, 0);
        Action block = obstacle switch
        {
            "cover" => () => panel("Mask", Screen.size),
            "clip" => () => dialog.addComponent<UiClip>(),
            "collapse" => () => dialog.localScale = (1, 0),
            "hide" => () => dialog.setActive(false),
            _ => dialog.destroy,
        };
        block();

        Assert.Contains(message, Assert.Throws<InvalidOperationException>(() => host.click("Dialog/Okay")).Message);
    }

    [Fact]
    public void draggingAListScrollsItAndGlidesOnWithoutClicking()
    {
        var view = list(rows: 100);
        view.node.localScale = (0.5f, 0.5f);

        // 80 on the screen is 160 in the list's own units at half scale, which is why the offset
        // at the drop is at least 160.
        host.drag(view.position - new Vector2(0, 40), view.position + new Vector2(0, 40));
        float dropped = view.offset.y;
        host.run(3);

        Assert.Empty(heard);
        Assert.InRange(dropped, 160, 180);
        // The glide must carry on for at least 50 more and die out before the end of the range.
        Assert.InRange(view.offset.y, dropped + 50, view.range.y - 1);
        Assert.Equal(view.offset.y, view.content!.addRect().anchoredPosition.y, 0.1f);
    }

    [Fact]
    public void aListFollowsTheWheelAndItsBarAndStaysWithinItsContent()
    {
        var view = list(rows: 20);
        var track = panel("Bar", (20, 200));
        track.localPosition = (200, 0);
        var handle = panel("Handle", default, track);
        handle.addRect().stretch();
        view.verticalBar = track.addComponent(new UiScrollBar { handle = handle });

        host.hover("List");
        // A negative turn moves down the list, so two notches raise the offset by two wheel steps;
        // the second that follows lets it settle.
        host.turnWheel(-2);
        host.run(1);
        Assert.Equal(2 * view.wheelStep, view.offset.y, 0.1f);

        host.drag(handle.position, handle.position - new Vector2(0, 500));
        // Twenty rows of 50 make 1000, less the window's 200. The drag of 500 runs far past the
        // 200 long bar and must stop at that end.
        Assert.Equal(800, view.offset.y, 0.1f);

        view.content!.destroyChildren();
        // With nothing left to scroll, the step has to bring the offset back to zero and hide the
        // bar.
        host.step();
        Assert.Equal(0, view.offset.y, 0.1f);
        Assert.False(track.bActiveSelf);
    }

    [Fact]
    public void rowsOutOfSightAreNotDrawnButCanBeReached()
    {
        list(rows: 300);

        host.click("Row 250");

        Assert.Equal(["Row 250"], heard);
        // Four rows of 50 fill the window, so the few quads allowed cover those and the edges, far
        // fewer than the 300 rows.
        Assert.InRange(drawn().Length, 5, 12);
    }

    [Fact]
    public void aClonedToggleJoinsItsGroupAndShowsItsOwnMark()
    {
        var first = panel("First", (50, 50))
            .addComponent(new UiToggle { group = canvas.addComponent<UiToggleGroup>() });
        first.checkmark = panel("Mark", (20, 20), first.node);
        // Cloned after the mark is set, so the copy's checkmark has to point at its own child and
        // not at the first toggle's.
        var second = first.node.clone(canvas).require<UiToggle>();
        second.node.localPosition = (100, 0);

        host.click(second.node);
        host.click(first.node);
        // A second click on the toggle that is on must not leave the group with none on.
        host.click(first.node);

        Assert.Equal((true, false), (first.bOn, second.bOn));
        Assert.Equal((true, false), (first.checkmark.bActiveSelf, second.checkmark!.bActiveSelf));
    }

    [Fact]
    public void aSliderReportsEachWholeValueOnceAndStopsAtItsEnd()
    {
        var slider = panel("Slider", (200, 20))
            .addComponent(
                new UiSlider
                {
                    minValue = 1,
                    maxValue = 5,
                    bWholeNumbers = true,
                }
            );
        slider.onChanged += value => heard.Add($"{value}");

        // The press at the middle gives 3, and 160 to the right is past the end at 100, so 5 comes
        // once and no more. Leaving the slider upwards by 90 must not break the drag.
        host.drag(slider.position, slider.position + new Vector2(160, 90));

        Assert.Equal(["3", "4", "5"], heard);
    }

    [Fact]
    public void aJoystickStaysInItsCircleAndCentresWhenHidden()
    {
        var stick = panel("Stick", (200, 200)).addComponent(new UiJoystick { travel = 1 });

        // Travel 1 on a stick 200 wide gives a reach of 100, so 50 is half. A pull of 300 is held
        // to length 1.
        host.pressAt(stick.position + new Vector2(50, 0));
        Assert.Equal((0.5f, 0), stick.value);
        host.movePointer(stick.position + new Vector2(0, -300));
        Assert.Equal(Vector2.down, stick.value);

        stick.node.setActive(false);
        Assert.Equal((false, Vector2.zero), (stick.bTouched, stick.value));
    }

    [Fact]
    public void aButtonInTheWorldIsHitThroughTheCamera()
    {
        new Node("Camera").with(new Camera()).position = (3, 1);
        // At scale 0.01 the 200 wide button spans 2 units, from x 4 to 6. The click at 5.9 is just
        // inside, so a small error in the camera's conversion would miss.
        var sign = new Node("Sign") { position = (5, 2), localScale = (0.01f, 0.01f) };
        button("Enter", sign.with(new WorldCanvas { bTakesPointer = true }));

        host.clickAt(Camera.main!.worldToScreen((5.9f, 2)));

        Assert.Equal(["Enter"], heard);
    }
}
