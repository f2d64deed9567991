namespace Grubkin.Game;

/// <summary>Cycles a UI image through sprites of the main sheet. The image it starts with stands for the first.</summary>
public sealed class AutoLoopImage : Component
{
    public string[] fileNames = [];
    public float interval = 1;

    int index;
    float elapsedTime;

    public void changeImage()
    {
        if (fileNames.Length == 0)
            return;

        index = (index + 1) % fileNames.Length;
        if (MyUtils.getSpriteFromSheet(fileNames[index]) is { } sprite)
            MyUtils.changeSprite(node, sprite);
    }

    protected override void onFirstFrame()
    {
        if (getComponent<UiImage>() == null)
            destroy();
    }

    protected override void onPhysicsStep()
    {
        elapsedTime += Time.deltaTime;
        if (elapsedTime <= interval)
            return;

        elapsedTime = 0;
        changeImage();
    }
}
