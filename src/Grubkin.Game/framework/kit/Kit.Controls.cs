/*
 * Builds the controls a player presses, drags or types in, as node trees with their component
 * attached. The text, icon and price buttons all start from bareButton, which sets sprites, size
 * and click, and then add their own face. Toggles, sliders and input fields make their child nodes
 * first, since the component holds references to them, and attach it to the outer node last. Tabs
 * come from tab and work as a set once tabs has put them in one group.
 */
namespace Grubkin.Game;

public static partial class Kit
{
    /// <summary>Lifts a button's face clear of its bottom lip.</summary>
    const float LIP = Theme.PIXEL;

    /// <summary>A button with a "Text". It is named after the text given.</summary>
    public static Node button(string text, Action? onClick, Hue hue = Hue.Green)
    {
        Node face = label(text).centred().fill(Theme.GAP, LIP, Theme.GAP, 0);
        // A plain button is near white, so its label is inked to stay readable.
        return bareButton(onClick, hue)
            .named(text.Length > 0 ? text : "Button")
            .add(hue == Hue.Plain ? face.inked() : face);
    }

    /// <summary>A square button with an "Image".</summary>
    public static Node iconButton(Icon image, Action? onClick, Hue hue = Hue.Slate, float size = Theme.BUTTON_HEIGHT) =>
        bareButton(onClick, hue)
            .size(size, size)
            .add(picture("Image", MathF.Min(Theme.ICON, size), image.sprite).pin(TextAnchor.MiddleCenter, y: -LIP / 2));

    /// <summary>A button with a "Text", unless that is empty, then an "Icon" and a "Value".</summary>
    public static Node priceButton(string text, Icon currency, Action? onClick, out Node value, Hue hue = Hue.Green)
    {
        // The value label starts without text; the caller gets it through the out parameter to
        // write the amount.
        Node[] cost = [icon(currency, Theme.SMALL_ICON), label().named("Value").keep(out value)];
        var layout = new UiRow
        {
            spacing = Theme.SMALL_GAP,
            alignment = TextAnchor.MiddleCenter,
            padding = new Insets(Theme.GAP, LIP, Theme.GAP, 0),
        };
        // The text flexes and so pushes the cost to the right; without text the cost stands
        // centred. No content fitter is added, unlike in row, so the button keeps its size
        // whatever the price.
        return bareButton(onClick, hue)
            .named(text.Length > 0 ? text : "Price Button")
            .add(text.Length > 0 ? [label(text).centred().stopFitting(bWidth: true).flex(), .. cost] : cost)
            .with(layout);
    }

    /// <summary>A button with nothing on it.</summary>
    public static Node bareButton(Action? onClick, Hue hue = Hue.Green)
    {
        // A new hue needs three sprites: this name, and the same with _hover and _pressed added.
        string sprite = $"button_{nameOf(hue)}";
        Node node = plate("Button", sprite).size(Theme.BUTTON_WIDTH, Theme.BUTTON_HEIGHT).onClick(onClick);
        var button = node.require<UiButton>();
        button.hoverSprite = art($"{sprite}_hover");
        button.pressedSprite = art($"{sprite}_pressed");
        // Negative y is down; the distance equals LIP, as both are Theme.PIXEL.
        button.pressedOffset = new Vector2(0, -Theme.PIXEL);
        return node;
    }

    /// <summary>Tabs that share a row, with the first one chosen.</summary>
    public static Node tabs(params Node[] tabs)
    {
        // Tabs must flex before they reach row, which stops flexing children from fitting their
        // own width; so they share the bar evenly.
        Node bar = row([.. tabs.Select(tab => tab.flex())]).named("Tabs").gap(Theme.SMALL_GAP).with(new OneLabelSize());
        var group = bar.addComponent<UiToggleGroup>();
        foreach (var tab in tabs)
            tab.require<UiToggle>().group = group;
        // Needs at least one tab, or the index throws. The first tab's onChosen does not run here,
        // so the caller must show its content itself.
        tabs[0].require<UiToggle>().setWithoutNotify(true);
        return bar;
    }

    /// <summary>A <see cref="UiToggle"/> with a "Text", for <see cref="tabs"/>. It is named after the text given.</summary>
    public static Node tab(string text, Action onChosen)
    {
        // Covers the whole tab, so it must let clicks through to the toggle beneath.
        Node chosen = plate("Selected", "tab_on").fill().clickThrough();
        var toggle = new UiToggle { checkmark = chosen };
        toggle.onChanged += bOn =>
        {
            // The toggle also reports being switched off, as when another tab is chosen; that is
            // dropped here.
            if (bOn)
                onChosen();
        };
        return plate(text, "tab_off", chosen, label(text).centred().fill(Theme.GAP, 0, Theme.GAP, Theme.SMALL_GAP))
            .height(Theme.TAB_HEIGHT)
            .with(toggle);
    }

    /// <summary>A <see cref="UiToggle"/>: a tick box and a "Text". It is named after the text given.</summary>
    public static Node toggle(string text, Action<bool>? onChanged)
    {
        Node tick = icon(Icon.tick).tinted(Theme.good).pin(TextAnchor.MiddleCenter);
        Node tickBox = box("Box", tick)
            .on(Surface.Field)
            .size(Theme.ICON + Theme.SMALL_GAP, Theme.ICON + Theme.SMALL_GAP);
        var toggle = new UiToggle { checkmark = tick, target = tickBox.require<UiImage>() };
        toggle.onChanged += onChanged;
        // The clear image gives the whole row a surface to click, the gap and text included, not
        // just the box.
        return row(tickBox, label(text)).named(text).with(new UiImage { color = Color.clear }).with(toggle);
    }

    /// <summary>A <see cref="UiSlider"/> from 0 to 1.</summary>
    public static Node slider(Action<float>? onChanged, Hue hue = Hue.Green)
    {
        const float HANDLE_WIDTH = 27;
        const float HEIGHT = 42;
        // Centres the bar in the taller slider: equal margins above and below leave exactly
        // BAR_HEIGHT.
        const float MARGIN = (HEIGHT - Theme.BAR_HEIGHT) / 2;
        Node filled = plate("Fill", $"bar_{nameOf(hue)}").fill();
        Node handle = plate("Handle", "slider_handle").size(HANDLE_WIDTH, HEIGHT).pin(TextAnchor.MiddleCenter);
        var slider = new UiSlider
        {
            fill = filled,
            handle = handle,
            target = handle.require<UiImage>(),
        };
        slider.onChanged += onChanged;
        // The handle area is inset by half a handle, 13.5, at both ends, so a handle centred on
        // either end of it stays within the slider.
        return box(
                "Slider",
                plate("Track", "bar_track", box("Fill Area", filled).fill(new Insets(Theme.PIXEL)))
                    .fill(0, MARGIN, 0, MARGIN),
                box("Handle Area", handle).fill(HANDLE_WIDTH / 2, 0, HANDLE_WIDTH / 2, 0)
            )
            .size(Theme.BUTTON_WIDTH, HEIGHT)
            .with(new UiImage { color = Color.clear })
            .with(slider);
    }

    /// <summary>A <see cref="UiInputField"/> with a "Text" and a "Placeholder".</summary>
    public static Node input(string placeholder = "", int characterLimit = 0, bool bMasked = false)
    {
        // Hint and typed text have the same insets, so typing starts where the hint stood.
        Node hint = label(placeholder).named("Placeholder").tinted(Theme.hint).fill(Theme.PADDING, 0, Theme.PADDING, 0);
        Node typed = label().fill(Theme.PADDING, 0, Theme.PADDING, 0);
        var text = typed.require<UiText>();
        // Keeps the letters one size as the text grows, and shows typed tags as plain characters
        // instead of applying them.
        text.bBestFit = text.bRichText = false;
        var field = new UiInputField
        {
            label = text,
            placeholder = hint.require<UiText>(),
            characterLimit = characterLimit,
            bMasked = bMasked,
        };
        return box("Input Field", hint, typed)
            .on(Surface.Field)
            .size(Theme.BUTTON_WIDTH, Theme.FIELD_HEIGHT)
            .with(field);
    }
}
