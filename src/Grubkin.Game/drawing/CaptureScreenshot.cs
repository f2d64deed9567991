namespace Grubkin.Game;

/// <summary>Copies what the screen shows inside its node into an opaque texture, at the end of the frame.</summary>
public sealed class CaptureScreenshot : Component
{
    public delegate void OutputTextureCallback(Texture texture);

    public OutputTextureCallback? outputTexturCB;
    public int width;
    public int height;

    public void takeScreenshot() => startRoutine(capture());

    IEnumerator<Wait> capture()
    {
        yield return Wait.endOfFrame;
        if (node.rect == null)
            yield break;

        Texture picture = ScreenCapture.take(MyUtils.getRectArea(node));
        (width, height) = (picture.width, picture.height);
        outputTexturCB?.Invoke(picture);
    }
}
