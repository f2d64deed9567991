namespace Grubkin.Game;

/// <summary>
/// The shop's sign and its rating plate stand in front of whoever walks past, so that the rating can always be read.
/// Where a creature is behind them, the boards turn see-through and its head shows through them; the rating's figures
/// stay solid, with a dark rim to read by.
/// </summary>
public sealed class SeeThroughSign : Component
{
    /// <summary>How much of the boards shows over a creature behind them.</summary>
    public const float SEE_THROUGH = 0.5f;

    /// <summary>How fast the boards fade, in opacity a second.</summary>
    const float FADE_SPEED = 4;

    public GameScene shop = null!;

    /// <summary>The boards that fade, each by its own picture; what they carry keeps its own.</summary>
    public Node[] boards = [];

    /// <summary>The rating's figures, which take a dark rim while the plate beneath them is see-through.</summary>
    public WorldText? rating;

    /// <summary>
    /// Where set, only a creature whose feet are further back than this height counts: the strongbox on the workshop's
    /// cabinet stands in front of whoever brews behind it, and hides nobody who walks past in front.
    /// </summary>
    public float? behindFrom;

    public float opacity { get; private set; } = 1;

    protected override void onLateFrame()
    {
        float wanted = isAnyoneBehind() ? SEE_THROUGH : 1;
        if (opacity == wanted)
            return;
        float step = FADE_SPEED * Time.deltaTime;
        // A paused shop still shows the creature at once.
        opacity = step <= 0 ? wanted : Math.Clamp(wanted, opacity - step, opacity + step);
        foreach (var board in boards)
            MyUtils.setOpacity(board, opacity);
        rating.alive()?.outlineColor = opacity < 1 ? Theme.ink : Color.clear;
    }

    bool isAnyoneBehind()
    {
        Rect? shown = null;
        foreach (var board in boards)
        {
            if (board.bActiveInHierarchy && board.getComponent<Renderer>() is { bEnabled: true } art)
                shown = shown?.union(art.bounds) ?? art.bounds;
        }
        if (shown is not { } signs)
            return false;

        foreach (var creature in shop.monsters)
        {
            if (isBehind(creature, signs))
                return true;
        }
        foreach (var worker in shop.employees)
        {
            if (isBehind(worker.self, signs))
                return true;
        }
        return isBehind(shop.player, signs);
    }

    bool isBehind(MonsterSprite? creature, Rect signs)
    {
        if (creature.alive() is not { } figure || !figure.node.bActiveInHierarchy)
            return false;
        var size = figure.getSpriteSize();
        var foot = figure.getFootPos();
        if (foot.y <= behindFrom)
            return false;
        var body = new Rect(foot.x - size.x / 2, foot.y, size.x, size.y);
        if (behindFrom == null)
            return body.overlaps(signs);
        // Behind a piece of furniture, a figure that it only brushes against stays as it is.
        const float HIDDEN_SHARE = 0.1f;
        return body.intersection(signs) is { bEmpty: false } covered
            && covered.width * covered.height >= HIDDEN_SHARE * body.width * body.height;
    }
}
