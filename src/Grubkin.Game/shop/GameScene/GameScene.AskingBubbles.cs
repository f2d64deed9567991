namespace Grubkin.Game;

public sealed partial class GameScene
{
    static readonly List<Rect> askingBubbles = [];

    protected override void onLateFrame()
    {
        base.onLateFrame();
        keepTextsOffAskingBubbles();
        foreach (var actor in monsters)
        {
            if (actor.isValid)
                actor.keepSentenceOffAskingBubbles();
        }
        player.alive()?.keepSentenceOffAskingBubbles();
    }

    /// <summary>
    /// A number in the air that a waiting customer's bubble has come onto since it set off, as the next in line steps
    /// up or turns, moves off it to rise on from a clear place near by, as it would off a fighter's bar.
    /// </summary>
    void keepTextsOffAskingBubbles()
    {
        if (FlyingText.aloft.Count == 0)
            return;
        askingBubbles.Clear();
        foreach (var actor in monsters)
        {
            if (actor.isValid && actor.askingArea() is { } area)
                askingBubbles.Add(area);
        }
        if (player.alive()?.askingArea() is { } keeper)
            askingBubbles.Add(keeper);
        FlyingTextRoom.keepOffBars(askingBubbles);
    }
}
