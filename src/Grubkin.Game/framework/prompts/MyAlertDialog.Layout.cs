/*
 * Builds the node tree of an alert: a framed plate holding a hidden title plate, the message, an
 * empty panel slot and a row of buttons. The buttons callback runs while that tree is being put
 * together and must fill btnOkay, since adjustContentHeight adds that button's height. Sizes set
 * here are only starting values; show places the message under any title and then sets the frame's
 * height.
 */
namespace Grubkin.Game;

public partial class MyAlertDialog
{
    const float MARGIN = 42;
    /// <summary>
    /// Clears the bottom margin, the button row and one padding, so a panel pinned at this height
    /// by adoptPanel sits above the buttons.
    /// </summary>
    const float PANEL_BOTTOM = MARGIN + Theme.BUTTON_HEIGHT + Theme.PADDING;
    const float TITLE_HEIGHT = 60;
    /// <summary>
    /// An upper limit: showTitle narrows the plate when the frame is under 564 wide (480 plus two
    /// margins of 42).
    /// </summary>
    const float TITLE_WIDEST = 480;
    const float TITLE_TOP = 24;

    /// <summary>How much lower the message starts under a title plate.</summary>
    const float TITLE_ROOM = TITLE_TOP + TITLE_HEIGHT + Theme.PADDING - MARGIN;

    [Template("AlertDialog")]
    static MyAlertDialog buildAlert() =>
        frame<MyAlertDialog>(dlg =>
            [
                Kit.button("S_OK", dlg.doOkay)
                    .named("Okay Button")
                    .keep(out dlg.btnOkay)
                    .add(
                        Kit.icon(Icon.arrowRight, Theme.SMALL_ICON)
                            .pin(TextAnchor.MiddleRight, Theme.GAP)
                            .with(new MyFadeEffect { speed = 5, minOpacity = 0.3f })
                            .keep(out dlg.iconTriangle)
                    ),
            ]
        );

    /// <summary>The prompt's frame: it stretches over the screen, and each show cuts it down to its message.</summary>
    protected static T frame<T>(Func<T, Node[]> buttons)
        where T : MyAlertDialog, new()
    {
        var root = Kit.plate("Prompt", "frame_popup").pivoted(Vector2.half);
        root.addRect().stretch(new Insets(PADDING_X, PADDING_Y, PADDING_X, PADDING_Y));
        // The component comes before its children because they bind to its methods and are stored
        // in its fields. The height offset covers only margins and paddings; adjustContentHeight
        // adds the contents.
        var dlg = root.addComponent(
            new T
            {
                background = root,
                totalHeightOffset = 2 * MARGIN + 2 * Theme.PADDING,
                targetScale = Vector2.one * screenScale,
            }
        );
        var message = new UiText
        {
            fontSize = Theme.FONT_TITLE,
            color = Theme.text,
            bWrap = true,
            bRaycastTarget = false,
        };
        root.add(
            Kit.box(
                    "Title",
                    Kit.plate("Title Plate", "plate_title").fill(),
                    Kit.heading()
                        .named("Title Text")
                        .centred()
                        .fill(Theme.PADDING, 0, Theme.PADDING, 0)
                        .keep(out dlg.lblTitle)
                )
                .size(TITLE_WIDEST, TITLE_HEIGHT)
                .pin(TextAnchor.UpperCenter, y: TITLE_TOP)
                .hidden()
                .keep(out dlg.titleSlot),
            Kit.box("Description").with(message).dockTop(Theme.FONT_TITLE).keep(out dlg.desc),
            Kit.box("Cust Panel").size(0, 0).keep(out dlg.custPanel),
            Kit.row(buttons(dlg))
                .named("Buttons")
                .aligned(TextAnchor.MiddleCenter)
                .gap(Theme.PADDING)
                .dockBottom(Theme.BUTTON_HEIGHT)
                .keep(out var footer)
        );
        dlg.desc.addRect().setOffsets(new(MARGIN, -MARGIN - Theme.FONT_TITLE), new(-MARGIN, -MARGIN));
        // Lifts the docked row off the frame's edge by the margin that PANEL_BOTTOM counts on.
        footer.addRect().anchoredPosition += Vector2.up * MARGIN;
        return dlg;
    }
}
