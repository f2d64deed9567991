/*
 * Keeps the paint that drawAt lays down, together with the button it came from. Every choice ends
 * in doSelectColor, which sets both and moves the yellow mark. The picker changes the paint live
 * only while its own swatch is the chosen button; a well takes the picker's colour only through
 * doSaveColor.
 */
namespace Grubkin.Game;

// The paint: it comes from the colour picker, a well of the palette or the eraser.
public partial class DrawBoardDialog
{
    public Color selectedColor = Color.black;

    Node? selectedColorBtn;

    public void doErase()
    {
        // The dropper picks instead of painting, so erasing is refused while it is selected.
        if (selectedBrushIndex == DROPPER_INDEX)
            SoundManager.playError();
        else
            doSelectColor(btnErase);
    }

    public void doSelectColor() => doSelectColor(MyUtils.getSelectedGUI());

    public void doSelectColor(Node? button)
    {
        if (button == null)
            return;

        selectedColorBtn = button;
        // The eraser is just a paint: default has zero alpha, so strokes with it leave empty
        // cells.
        selectedColor =
            button == colorIndicator.node ? colorIndicator.getColor()
            : button == btnErase ? default
            : MyUtils.getColor(button);

        indicatorOutline.setActive(button == colorIndicator.node);
        foreach (var other in colorPanel.children.Append(btnErase))
            other.require<UiOutline>().color = other == button ? MyColor.yellow : Color.clear;
    }

    public void doSaveColor()
    {
        // The eraser and the swatch lie outside colorPanel, so they are turned away here like no
        // choice at all.
        if (selectedColorBtn == null || selectedColorBtn.parent != colorPanel)
        {
            scene.growl("S_GROWL_CHOOSE_COLOR_BUTTON_FIRST");
            return;
        }

        selectedColor = colorIndicator.getColor();
        MyUtils.setColor(selectedColorBtn, selectedColor);
        GameData.instance.saveColor(selectedColorBtn.siblingIndex, selectedColor);
    }

    void onIndicatorChangeColor(Color color)
    {
        if (selectedColorBtn == colorIndicator.node)
            selectedColor = color;
    }

    void loadPalette()
    {
        foreach (var (slot, well) in colorPanel.children.Index())
        {
            // Zero alpha stands for an unsaved slot, which keeps its present colour.
            if (GameData.instance.getSavedColor(slot) is { a: > 0 } saved)
                MyUtils.setColor(well, saved);
        }
        // The boards share one palette, so the chosen well may have changed since.
        doSelectColor(selectedColorBtn);
    }
}
