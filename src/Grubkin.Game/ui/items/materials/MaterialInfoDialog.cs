namespace Grubkin.Game;

/// <summary>A material's picture, name and description, beside the cell that was clicked.</summary>
public sealed class MaterialInfoDialog : MyDialog
{
    const float EDGE_MARGIN = 10;
    const float DROP = 80;

    public Node picture = null!;
    public Node lblDesc = null!;
    public ItemMaterial.Type matType;

    /// <summary>Shows a material beside the cell at a screen point, within the list it was picked from.</summary>
    public bool show(ItemMaterial.Type type, float refX, float refY, Rect? list = null)
    {
        if (!show(AnimationMode.Slide))
            return false;

        matType = type;
        MyUtils.changeSprite(picture, ItemMaterial.getSpriteByType(type));
        MyUtils.changeText(lblTitle, ItemMaterial.getNameByType(type));
        MyUtils.changeText(lblDesc, ItemMaterial.getDescByType(type));
        node.settle();

        Vector2 size = getActualBoundarySize();
        float left = refX + size.x > Screen.width ? Screen.width - size.x - EDGE_MARGIN : refX;
        // Over the list, not past its edge onto the shop.
        if (list is { } area)
            left = MathF.Max(area.xMin, MathF.Min(left, area.xMax - size.x));
        bool bFitsBelow = size.y < refY - DROP;
        setPosition(left, bFitsBelow ? refY - DROP - size.y : refY);
        return true;
    }

    /// <summary>Its place follows the cell, not where it was last dropped.</summary>
    public override void initPosition() { }

    [Template(nameof(MaterialInfoDialog))]
    static MaterialInfoDialog build() =>
        Kit.dialog<MaterialInfoDialog>(
            "",
            dlg =>
            {
                Node block = Kit.itemBlock();
                dlg.picture = block.children[0];
                Node description = Kit.paragraph("", Theme.FONT_SMALL).keep(out dlg.lblDesc);
                return [Kit.row(block, Kit.paper(description).flex()).aligned(TextAnchor.UpperLeft)];
            }
        );
}
