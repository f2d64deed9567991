/*
 * Lays a square of barrels round the scene's origin, hides gems in some of them and shows or
 * conceals those gems. generateBarrels builds the grid through createBarrel and then tops up the
 * hidden gems, with remainGems carrying the count across both steps. It expects an empty barrels
 * list and a reset remainGems, which restart provides. Barrels report back through the callbacks
 * set here, and taking a removed one off the list keeps displayContents to those still standing.
 */
namespace Grubkin.Game;

// The field of barrels, and the gems and gunpowder in them.
public sealed partial class MirrorScene
{
    public const int ROCKS_DIMENSION = 7;
    public const float GAP = 1;
    public const float BARREL_SCALE = 0.8f;
    public const float GEM_SCALE = 0.3f;
    public const float GEM_SCALE_BIG = 0.6f;
    public const int MAX_GEMS = 10;
    public const int GEM_CHANCE = 30;

    /// <summary>A hidden gem comes out of its barrel at the size at which it was painted.</summary>
    const float GEM_ART_SCALE = 1 / (GEM_SCALE * BARREL_SCALE);
    const int MAX_GEMS_LEFT_OVER = 5;
    const int TOP_UP_PASSES = 10;
    const int CONTENT_ORDER_OFFSET = 100;
    const float PREVIEW_OPACITY = 0.2f;

    public readonly List<Barrel> barrels = [];

    /// <summary>The gems that are still to be hidden.</summary>
    public int remainGems = MAX_GEMS;

    public void generateBarrels()
    {
        for (int row = 0; row < ROCKS_DIMENSION; row++)
        {
            for (int col = 0; col < ROCKS_DIMENSION; col++)
                createBarrel(row, col);
        }

        // Luck may have hidden too few gems, so up to ten passes hide more until no more than five
        // remain. With 2 hidden, remainGems is 8 and a pass draws 3 barrels; a draw that hits a
        // filled one is spent for nothing, hence the further passes.
        for (int pass = 0; pass < TOP_UP_PASSES; pass++)
        {
            for (int picks = remainGems - MAX_GEMS_LEFT_OVER; picks > 0; picks--)
            {
                Barrel barrel = MyUtils.pickFrom(barrels);
                if (!barrel.hasContent())
                    feedBarrelWithGem(barrel);
            }
        }
    }

    public void createBarrel(int row, int col)
    {
        // Integer division gives 3, so columns and rows 0 to 6 land on -3 to 3, centred on the
        // origin.
        const int MIDDLE = ROCKS_DIMENSION / 2;
        var barrel = Barrel.getInstance(this);
        objectLayer.add(barrel.node.named($"Barrel-({col},{row})"));
        barrel.node.localScale = Vector2.one * BARREL_SCALE;
        (barrel.position, barrel.node.depth) = (new Vector2(col - MIDDLE, row - MIDDLE) * GAP, -1);
        barrel.setSortingOrder(0);
        (barrel.triggerCB, barrel.removeCB) = (onTriggerOpenableObject, removeOpenableObj);
        barrel.getPlayerCB = getPlayer;
        if (remainGems > 0 && MyUtils.chance(GEM_CHANCE))
            feedBarrelWithGem(barrel);
        barrels.Add(barrel);
    }

    public void feedBarrelWithGem(Barrel barrel)
    {
        barrel.generateGems(1);
        barrel.setupContents();
        barrel.type = Barrel.Type.Normal;
        remainGems--;
    }

    public void revealBarrelContent() => displayContents(bRevealed: true);

    public void hideBarrelContent() => displayContents(bRevealed: false);

    public void onTriggerOpenableObject(OpenableObject barrel)
    {
        if (!bGameOver)
            makePlayerGoToTarget(barrel.node);
    }

    /// <summary>
    /// The cast holds because createBarrel sets this callback on barrels only.
    /// </summary>
    public void removeOpenableObj(OpenableObject barrel) => barrels.Remove((Barrel)barrel);

    public void barrelExplode(Barrel barrel)
    {
        player.alive()?.jumpFromPos(barrel.getCenterBottomPos(), distance: 2, power: 1);
        player.alive()?.stun();
    }

    void displayContents(bool bRevealed)
    {
        foreach (var barrel in barrels)
        {
            MyUtils.setOpacity(barrel.node, bRevealed ? PREVIEW_OPACITY : 1);
            foreach (var gem in barrel.getContents())
            {
                gem.setVisible(bRevealed);
                // Hidden, the local scale is 0.3 / (0.3 * 0.8) = 1.25, which times the barrel's
                // 0.8 makes 1; revealed, it is 2.5.
                gem.node.localScale = Vector2.one * (bRevealed ? GEM_SCALE_BIG : GEM_SCALE) * GEM_ART_SCALE;
                gem.setSortingOrder(barrel.getSortingOrder() + (bRevealed ? 1 : -1) * CONTENT_ORDER_OFFSET);
            }
        }
    }
}
