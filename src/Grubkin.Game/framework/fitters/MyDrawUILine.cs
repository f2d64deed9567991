namespace Grubkin.Game;

/// <summary>Draws a UI line from its own position, as long and as steep as the way between two points.</summary>
public sealed class MyDrawUILine : Component
{
    public Vector2 pointA;
    public Vector2 pointB;
    public float lineWidth = 3;

    protected override void onFirstFrame()
    {
        if (MyUtils.createUILine(pointA, pointB, Color.white, lineWidth) is not { } line)
            return;

        node.add(line);
        line.localPosition = Vector2.zero;
    }
}
