/*
 * Shows the carpet for the level in GameData.carpetLevel, hides it at level 0, and plays a spell
 * effect over it after a purchase.
 */
namespace Grubkin.Game;

// The carpet: the one decoration that has a fixed place.
public sealed partial class GameScene
{
    const float CARPET_MAGIC_SCALE = 1.2f;
    const float CARPET_MAGIC_SPACING = 1.2f;

    public void setupCarpet(bool bShowAura)
    {
        int level = GameData.instance.carpetLevel;
        if (level > 0)
        {
            // Made on first use and kept; later calls bring its level up to date before
            // setupDecoration gets the carpet.
            carpet.dataobj ??= Decoration.getInstance(Equipment.Type.Decoration_Carpet, level);
            carpet.dataobj.level = level;
            setupDecoration(carpet, bShowAura);
            Sprite? picture = MyUtils.getSpriteFromSheet($"de_carpet_{level}", Const.STORE_SPRITE_SHEET_NAME);
            MyUtils.changeSprite(carpet.node.find("sprite"), picture);
        }
        carpet.node.setActive(level > 0);
    }

    public void didPurchaseCarpet()
    {
        initDecorationEffects(true);
        // Steps 1, 0 and -1 cast at 1.2 above the carpet, on it and 1.2 below.
        for (int step = 1; step >= -1; step--)
        {
            Vector2 spot = carpet.position + Vector2.up * step * CARPET_MAGIC_SPACING;
            playCastMagicAnimation(spot.x, spot.y, carpet.getSortingOrder(), CARPET_MAGIC_SCALE);
        }
        SoundManager.play("cast_magic_5");
    }
}
