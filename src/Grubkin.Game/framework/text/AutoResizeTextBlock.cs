/*
 * Waits briefly after the first frame, then sets one side of the panel from the label's measured
 * text and leaves the other side alone. If the image, the child or its label is missing, it logs a
 * warning and changes nothing.
 */
namespace Grubkin.Game;

/// <summary>Fits a panel round the text in its child "Text", just after it starts.</summary>
public sealed class AutoResizeTextBlock : UiComponent
{
    const float DELAY = 0.03f;

    public enum Mode
    {
        Horizonal,
        Vertical,
    }

    public Mode mode;

    protected override void onFirstFrame() => MyUtils.delayProcess(DELAY, resize);

    void resize()
    {
        if (getComponent<UiImage>() == null)
        {
            MyUtils.logWarning("there is no Image component!");
            return;
        }
        if (node.find("Text") is not { } child)
        {
            MyUtils.logWarning("there is no Text child!");
            return;
        }
        if (child.getComponent<UiText>() is not { } label)
        {
            MyUtils.logWarning("the child doesn't have Text Component!");
            return;
        }

        // The label's own inset is counted twice to pad both sides evenly: text 40 high with a top
        // inset of 8 gives 56.
        if (mode == Mode.Vertical)
            rect.height = label.preferredHeight + 2 * MyUtils.getRTTop(label.node);
        else
            rect.width = MyUtils.getActualWidth(label.node) + 2 * MyUtils.getRTLeft(label.node);
    }
}
