/*
 * Stores colours as hex text and turns them back into colours when asked. The shop's colours share
 * one dictionary, keyed by category, and each pair of named methods only fixes the category. The
 * palette is keyed by slot, and the shirt has a field of its own. All reads end in readColor(),
 * where the caller supplies the colour to show when nothing usable is stored.
 */
namespace Grubkin.Game;

// The player's choice of colours, and the pictures bought from the gallery.
public partial class GameData
{
    public void _setShopDisplayColor(string category, Color color) => shopColorDic[category] = MyUtils.Color2Hex(color);

    /// <summary>
    /// A category that was never set gives null here, which readColor() answers with that
    /// category's default. Defaults are not written back, so a changed default shows up in games
    /// that never chose a colour.
    /// </summary>
    public Color _getShopDisplayColor(string category) =>
        readColor(shopColorDic.GetValueOrDefault(category), defaultShopColor(category));

    public void setWallColor(Color color) => _setShopDisplayColor("wall", color);

    public Color getWallColor() => _getShopDisplayColor("wall");

    public void setFloorColor(Color color) => _setShopDisplayColor("floor", color);

    public Color getFloorColor() => _getShopDisplayColor("floor");

    public void setInnerFloorColor(Color color) => _setShopDisplayColor("inner_floor", color);

    public Color getInnerFloorColor() => _getShopDisplayColor("inner_floor");

    public void setDoorColor(Color color) => _setShopDisplayColor("door", color);

    public Color getDoorColor() => _getShopDisplayColor("door");

    public void setCabinetColor(Color color) => _setShopDisplayColor("cabinet", color);

    public Color getCabinetColor() => _getShopDisplayColor("cabinet");

    public void setDepositoryColor(Color color) => _setShopDisplayColor("depository", color);

    public Color getDepositoryColor() => _getShopDisplayColor("depository");

    public void saveColor(int slot, Color color) => savedColorDic[slot] = MyUtils.Color2Hex(color);

    /// <summary>A colour of the drawing palette; an empty slot is transparent.</summary>
    public Color getSavedColor(int slot) => readColor(savedColorDic.GetValueOrDefault(slot), default);

    public void clearSavedColor() => savedColorDic.Clear();

    public void setTshirtColor(Color color) => tshirtColor = MyUtils.Color2Hex(color);

    public Color getTshirtColor() => readColor(tshirtColor, MyColor.white);

    public void clearTshirtColor() => tshirtColor = null;

    /// <summary>
    /// Buying the same picture again changes nothing. Ownership is the presence of the key; the
    /// stored value is not looked at.
    /// </summary>
    public void savePurchasedCustImg(string key) => purchasedCustImgDic.TryAdd(key, true);

    public bool isPurchasedCustImgExisted(string key) => purchasedCustImgDic.ContainsKey(key);

    public void clearPurchasedCustImgDic() => purchasedCustImgDic.Clear();

    /// <summary>
    /// Null and text under six characters, such as "fff", give the fallback and never reach the
    /// parser.
    /// </summary>
    static Color readColor(string? hex, Color fallback) => hex is { Length: >= 6 } ? MyUtils.Hex2Color(hex) : fallback;

    /// <summary>
    /// The names must match those in the setters above; any other category falls to white.
    /// </summary>
    static Color defaultShopColor(string category) =>
        category switch
        {
            "wall" => Const.SHOP_WALL_COLOR,
            "floor" => Const.SHOP_FLOOR_COLOR,
            "inner_floor" => Const.SHOP_INNER_FLOOR_COLOR,
            "door" => Const.SHOP_DOOR_COLOR,
            "cabinet" => Const.SHOP_CABINET_COLOR,
            "depository" => Const.SHOP_DEPOSITORY_COLOR,
            _ => MyColor.white,
        };
}
