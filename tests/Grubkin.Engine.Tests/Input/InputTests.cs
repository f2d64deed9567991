/*
 * Checks that input queued between two frames is spread over as many frames as it takes for none
 * of it to be lost.
 */
namespace Grubkin.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void clicksAndKeysSentBetweenTwoFramesAllArriveWhereTheyWereMade()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 20; i++)
        {
            // The x of each click is its number, so a lost, swapped or misplaced click shows in
            // the list.
            Input.sendPointer((i, 0));
            Input.sendButton(MouseButton.Left, bDown: true);
            Input.sendButton(MouseButton.Left, bDown: false);
            Input.sendKey(Key.Escape, bDown: true);
            Input.sendKey(Key.Escape, bDown: false);
        }

        List<float> clicks = [];
        int escapes = 0;
        while (Input.bHasQueuedEvents)
        {
            host.step();
            // A frame can tell of one release at most, so 20 entries need 20 frames with a release
            // in them.
            if (Input.wasReleased(MouseButton.Left))
                clicks.Add(Input.pointer.x);
            escapes += Input.wasReleased(Key.Escape) ? 1 : 0;
        }

        Assert.Equal(Enumerable.Range(0, 20).Select(i => (float)i), clicks);
        Assert.Equal(20, escapes);
    }
}
