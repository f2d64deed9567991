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
        if (getComponent<UiImage>() == null || node.find("Text")?.getComponent<UiText>() is not { } label)
            return;

        if (mode == Mode.Vertical)
            rect.height = label.preferredHeight + 2 * MyUtils.getRTTop(label.node);
        else
            rect.width = MyUtils.getActualWidth(label.node) + 2 * MyUtils.getRTLeft(label.node);
    }
}
