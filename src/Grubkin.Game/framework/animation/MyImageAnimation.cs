namespace Grubkin.Game;

/// <summary>Steps a UI image through a list of sprites, round and round, and reports each completed loop.</summary>
public sealed class MyImageAnimation : Component
{
    public delegate void OnFinishDelegate(Node obj, string? mainFilename, string? spriteSheetName);

    /// <summary>May replace the frames for the next loop.</summary>
    public OnFinishDelegate? onFinishCB;
    public float interval = 0.5f;
    public bool bStopped;
    public string? mainFilename;
    public string? spriteSheetName;

    readonly List<Sprite?> spriteList = [];
    float elapsedTime;
    int index;

    public void clearSpriteList() => spriteList.Clear();

    public void addSprite(Sprite? sp2) => spriteList.Add(sp2);

    public void updateDisplay()
    {
        if (spriteList.Count > 0 && index >= spriteList.Count)
        {
            index = 0;
            onFinishCB?.Invoke(node, mainFilename, spriteSheetName);
        }

        if (index < spriteList.Count)
            MyUtils.changeSprite(node, spriteList[index++]);
    }

    protected override void onFrame()
    {
        if (bStopped)
            return;

        elapsedTime += Time.deltaTime;
        if (elapsedTime <= interval)
            return;

        updateDisplay();
        elapsedTime -= interval;
    }
}
