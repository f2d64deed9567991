namespace Grubkin.Game;

/// <summary>A cell as the maps show it: one flat colour, wherever its fog has lifted.</summary>
public sealed class MapPatch : Renderer
{
    const int SIDE = MazeGenerator.FOG_DIMENSION;

    public FogBank? fog;

    public override Rect localBounds => Rect.fromCenter(Vector2.zero, Vector2.one * SIDE);

    protected override void draw(DrawList list, in Affine toScreen)
    {
        if (fog == null)
        {
            list.fill(localBounds, toScreen, color);
            return;
        }

        for (int row = 0; row < SIDE; row++)
        {
            for (int start = 0, end = 0; end <= SIDE; end++)
            {
                if (end < SIDE && !fog.covers(end, row))
                    continue;

                if (end > start)
                    list.fill(new Rect(localBounds.min + (start, row), (end - start, 1)), toScreen, color);
                start = end + 1;
            }
        }
    }
}
