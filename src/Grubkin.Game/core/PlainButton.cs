/*
 * Builds the node tree behind the button template. A single image is both the visible plate and
 * the target of the button, whose hover and pressed sprites come from the same sheet, and the text
 * is a child laid over it.
 */
namespace Grubkin.Game;

/// <summary>The button that <see cref="MyUtils.createButton"/> makes: a plate and a label.</summary>
static class PlainButton
{
    public const string TEMPLATE = "Button";

    const int FONT_SIZE = 28;
    const float PIXEL_SCALE = 3;

    static readonly Vector2 SIZE = new(200, Const.DEFAULT_BUTTON_SIZE);

    [Template(TEMPLATE)]
    static Node build()
    {
        var plate = new UiImage { sprite = face(""), borderScale = PIXEL_SCALE };
        Node button = new Node(TEMPLATE)
            .with(plate)
            .with(
                new UiButton
                {
                    target = plate,
                    hoverSprite = face("_hover"),
                    pressedSprite = face("_pressed"),
                }
            );
        button.SetSize(SIZE);

        Node label = MyUtils.createTextObject("", MyColor.textColor, FONT_SIZE, TextAnchor.MiddleCenter);
        // Stretched over its parent, the label follows the button's size, so centred text stays in
        // the middle after a resize.
        label.addRect().stretch();
        return button.add(label);
    }

    /// <summary>
    /// The state is a suffix of the sprite's name: "_hover" asks for "button_blue_hover".
    /// </summary>
    static Sprite? face(string state) => MyUtils.getSpriteFromSheet("button_blue" + state, Const.UI_SPRITE_SHEET_NAME);
}
