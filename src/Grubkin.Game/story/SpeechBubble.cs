/*
 * Types a speech into a bubble whose paper is fitted to the height of the full text. build
 * assembles the nodes; type shows the bubble, starts the typer and fits the paper, and the finish
 * callback reveals moreSign before it tells the caller. paper and page both take their margins
 * from setHeadroom, so the background follows the text. setWidth drops the headroom, and the next
 * call of type fits it again.
 */
namespace Grubkin.Game;

/// <summary>A large speech bubble that types its text out, for a character who stands at its lower right.</summary>
public sealed class SpeechBubble : Component
{
    const float DESIGN_WIDTH = 600;
    const float DESIGN_HEIGHT = 380;
    const int DESIGN_FONT_SIZE = 35;
    const float INSET_SHARE = 0.095f;

    Node paper = null!;
    Node page = null!;
    Node moreSign = null!;
    TextTyper typer = null!;

    UiText label => typer.node.require<UiText>();

    public static SpeechBubble build()
    {
        var root = Kit.box("SpeakDlg").size(DESIGN_WIDTH, DESIGN_HEIGHT).pivoted(Vector2.half);
        var bubble = root.addComponent<SpeechBubble>();
        var tail = Kit.plate("Tail", "speech_tail")
            .size(14 * Theme.PIXEL, 11 * Theme.PIXEL)
            .pin(TextAnchor.LowerRight, 16 * Theme.PIXEL, -8 * Theme.PIXEL);
        var content = Kit.label("", DESIGN_FONT_SIZE).named("Content").aligned(TextAnchor.UpperLeft).inked();
        content.require<UiText>().bWrap = true;
        bubble.typer = content.dockTop(DESIGN_FONT_SIZE).addComponent(new TextTyper { bSpeedUp = true });
        root.add(
            Kit.box("Paper", tail).on(Surface.Bubble).fill().keep(out bubble.paper),
            Kit.box(
                    "Scroll View",
                    Kit.box("Viewport", content).fill(),
                    Kit.icon("speech_more", 9 * Theme.PIXEL)
                        .pin(TextAnchor.LowerRight, -Theme.PADDING, -Theme.PADDING)
                        .with(new MyFadeEffect { speed = 4, minOpacity = 0.3f })
                        .keep(out bubble.moreSign)
                )
                .fill()
                .keep(out bubble.page)
        );
        // Comes last, since it reaches the label through typer and lays out both paper and page.
        bubble.setWidth(DESIGN_WIDTH);
        return bubble;
    }

    /// <summary>Resizes the bubble in proportion, with its margins and its letters.</summary>
    public void setWidth(float width)
    {
        // For a width of 480 the factor is 0.8, giving a height of 304 and letters of 28.
        float factor = width / DESIGN_WIDTH;
        node.size(width, DESIGN_HEIGHT * factor);
        label.fontSize = MyUtils.round(DESIGN_FONT_SIZE * factor);
        setHeadroom(0);
    }

    /// <summary>Keeps the text readable on a character who has been mirrored.</summary>
    public void unmirrorText() => page.localScale = (-1, 1);

    public void type(string text, MyUtils.MyCallback onFinish)
    {
        node.setActive(true);
        moreSign.setActive(false);
        // Set before begin, so that this speech cannot finish with the previous one's callback.
        typer.onFinishCB = () =>
        {
            moreSign.setActive(true);
            onFinish();
        };
        typer.begin(text);
        fitTo(text);
    }

    public void displayFull()
    {
        node.setActive(true);
        typer.displayFull();
    }

    public void stop() => typer.stop();

    /// <summary>The bubble is only as tall as the whole speech will be, so that it hides little of the scene.</summary>
    void fitTo(string text)
    {
        // The whole text goes into the label only to be measured; the typed part is put back
        // afterwards.
        string typed = label.text;
        label.text = text;
        // Undoes the previous fit, or the page measured next would already be shortened.
        setHeadroom(0);
        setHeadroom(page.rect!.height - label.preferredHeight);
        label.text = typed;
    }

    void setHeadroom(float headroom)
    {
        // At width 600 the inset is 57; the halves round down, so the paper reaches 29 beyond the
        // page on each side.
        int inset = MyUtils.round(node.rect!.width * INSET_SHARE);
        page.fill(inset, 2 * inset, inset, inset + headroom).pivoted(Vector2.half);
        paper.fill(inset / 2, 3 * inset / 2, inset / 2, inset / 2 + headroom);
    }
}
