namespace Grubkin.Game;

/// <summary>The lettered badge in the corner of a magic, rare or epic item's picture.</summary>
public static class QualityIcon
{
    public const string TEMPLATE = "Quality Icon";

    const float SIZE = 26;
    const int LETTER_SIZE = 20;

    /// <summary>A blank badge, for <see cref="GameManager.updateQualityIcon"/> to colour and letter.</summary>
    [Template(TEMPLATE)]
    public static Node build()
    {
        var badge = new Node(TEMPLATE).with(
            new UiImage
            {
                sprite = SpriteSheet.get(Const.UI_SPRITE_SHEET_NAME, "badge_quality"),
                bRaycastTarget = false,
            }
        );
        badge.addRect().size = new(SIZE, SIZE);

        var letter = new UiText
        {
            fontSize = LETTER_SIZE,
            alignment = TextAnchor.MiddleCenter,
            bRaycastTarget = false,
        };
        new Node("Text", badge).with(letter).addRect().stretch();
        return badge;
    }
}
