namespace Grubkin.Game;

/// <summary>A dialog of the challenge camp. It ticks once a second while it shows.</summary>
public abstract class CampDialog : MyDialog
{
    /// <summary>Seconds between the blocks of a list that is being filled.</summary>
    protected const float BLOCK_INTERVAL = 0.05f;

    float elapsedTime;

    protected ChallengeScene camp => (ChallengeScene)scene;

    protected static GameData game => GameData.instance;

    protected static void showPortrait(Node block, Monster monster, float size) =>
        block.find("Image Panel")!.add(monster.createImageObj(size).pin(TextAnchor.MiddleCenter));

    /// <summary>The entry whose block, or a button on whose block, has just been pressed.</summary>
    protected static T? getPressed<T>(List<T> entries)
        where T : class => getPressedBlockNumber() is { } index ? entries.ElementAtOrDefault(index) : null;

    protected virtual void tick() { }

    /// <summary>A new block at the end of the list, which knows its place in it.</summary>
    protected Node addBlock(string name, int index)
    {
        Node block = templateBlock.copyInto(displayPanel).named(name);
        block.getOrAddComponent<MyCustValue>().num1 = index;
        return block;
    }

    protected override void onFrame()
    {
        base.onFrame();
        elapsedTime += Time.deltaTime;
        if (elapsedTime <= 1)
            return;

        elapsedTime = 0;
        tick();
    }
}
