/*
 * Builds the picker's nodes and ties three behaviours together. Both controls point to one
 * indicator and it points back to them, so a drag on either reaches it and a colour set on it
 * moves both thumbs. `control` gives a surface its thumb and its behaviour.
 */
namespace Grubkin.Game;

/// <summary>Puts a colour picker together: a field of shades, a swatch beside it and a bar of hues below.</summary>
public static class ColorPicker
{
    const float BAR_HEIGHT = 42;
    const float SWATCH_WIDTH = 72;
    const float THUMB_SIZE = 27;
    /// <summary>
    /// `ColorIndicator` reads its node's tint on its first frame, which makes this the colour the
    /// picker starts with.
    /// </summary>
    static readonly Color firstColor = Color.hex(0xd9822b);

    /// <summary>It stretches to whatever size it is given.</summary>
    public static Node build(out ColorIndicator indicator)
    {
        // The strip kept free under the shades and the swatch: the bar itself and a gap above it.
        const float ABOVE_BAR = BAR_HEIGHT + Theme.PADDING;
        // The hue thumb moves only sideways; the one on the shades moves both ways.
        var hues = new ColorHuePicker { fixY = true };
        var shades = new ColorSaturationBrightnessPicker();
        indicator = hues.indicator = shades.indicator = new ColorIndicator { huePicker = hues, shadePicker = shades };

        // Lies over a plain image that is tinted with the current hue. Clicks must pass through
        // it, because a drag starts only when the raycast hits the control's own node.
        Node gradient = Kit.box("Gradient")
            .with(new UiImage { sprite = Kit.art("picker_shades") })
            .fill()
            .clickThrough();
        return Kit.box(
                "Color Picker",
                control(Kit.box("Shades", gradient).with(new UiImage()), shades)
                    .fill(bottom: ABOVE_BAR, right: SWATCH_WIDTH + Theme.PADDING),
                control(Kit.box("Hues").with(new UiImage { sprite = Kit.art("picker_hues") }), hues)
                    .dockBottom(BAR_HEIGHT),
                Kit.box(
                        "Swatch",
                        Kit.box("Indicator")
                            .on(Surface.Plain)
                            .tinted(firstColor)
                            .with(indicator)
                            .fill(bottom: ABOVE_BAR)
                    )
                    .dockRight(SWATCH_WIDTH)
                    .pivoted(Vector2.half)
            )
            .size(Theme.DIALOG_WIDTH / 2, Theme.DIALOG_WIDTH / 3);
    }

    static Node control(Node surface, ColorDraggable behaviour)
    {
        behaviour.thumb = Kit.picture("Thumb", THUMB_SIZE, Kit.art("picker_thumb")).pin(TextAnchor.MiddleCenter);
        return surface.add(behaviour.thumb).with(behaviour).outlined();
    }
}
