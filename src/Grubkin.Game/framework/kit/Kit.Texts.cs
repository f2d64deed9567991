namespace Grubkin.Game;

public static partial class Kit
{
    const string KEY_PREFIX = "S_";
    const float LINE_GAP = 4;

    /// <summary>One line, as wide as its text; given less room, it shrinks. A text key is translated.</summary>
    public static Node label(string text = "", int size = Theme.FONT_BODY)
    {
        var label = new UiText
        {
            fontSize = size,
            alignment = TextAnchor.MiddleLeft,
            bWrap = false,
            bBestFit = true,
            minFontSize = Math.Min(size, Theme.FONT_SMALLEST),
        };
        return written(label, text)
            .with(new UiContentFitter { bWidth = true, bHeight = false })
            .height(size + LINE_GAP);
    }

    public static Node heading(string text = "") => label(text, Theme.FONT_TITLE).bold().tinted(Theme.title);

    /// <summary>A small, soft label.</summary>
    public static Node caption(string text = "") => label(text, Theme.FONT_SMALL).tinted(Theme.soft);

    /// <summary>Wrapped text, as high as it needs. In a row, give it a width or let it flex.</summary>
    public static Node paragraph(string text = "", int size = Theme.FONT_BODY) =>
        written(new UiText { fontSize = size, lineSpacing = 1.05f }, text).with(new UiContentFitter());

    /// <summary>A "Field" on the left and a "Value" on the right, with anything else, such as a bar, between.</summary>
    public static Node statRow(string field, out Node value, Node? middle = null)
    {
        const float FIELD_WIDTH = 150;
        const float VALUE_WIDTH = 84;
        Node name = label(field).named("Field").tinted(Theme.soft);
        value = label().named("Value").aligned(TextAnchor.MiddleRight);
        return middle == null
            ? row(name.flex(), value)
            : row(name.width(FIELD_WIDTH), middle.flex(), value.width(VALUE_WIDTH));
    }

    /// <summary>An "Icon" and a "Value".</summary>
    public static Node price(Icon currency, out Node value, string amount = "") =>
        row(icon(currency, Theme.SMALL_ICON), label(amount).named("Value").tinted(Theme.price).keep(out value))
            .named("Price Panel")
            .gap(Theme.SMALL_GAP);

    /// <summary>A "Text" on a patch of ink, for a count or a level in the corner of a block.</summary>
    public static Node tag(string text = "") =>
        row(label(text, Theme.FONT_TINY)).named("Tag").padded(Theme.SMALL_GAP, 0).on(Surface.Tag).clickThrough();

    /// <summary>A "Text" on a red dot, over the upper right corner of its parent.</summary>
    public static Node badge(string text = "") =>
        plate("Badge", "badge", label(text, Theme.FONT_SMALL).centred().fill(Theme.PIXEL, 0, 0, 0))
            .size(42, 42)
            .pin(TextAnchor.UpperRight, -Theme.GAP, -Theme.GAP)
            .clickThrough();

    static Node written(UiText label, string text)
    {
        label.color = Theme.text;
        label.bRaycastTarget = false;
        Node node = box("Text")
            .with(label)
            .with(new UiShadow { color = Theme.ink, offset = new Vector2(0, -Theme.PIXEL) });
        if (text.StartsWith(KEY_PREFIX, StringComparison.Ordinal))
            node.addComponent(new TranslatedText { key = text }).translate();
        else
            label.text = text;
        return node;
    }
}
