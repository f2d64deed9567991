namespace Grubkin.Game;

// The enchantments on an item and the capacity they take up.
public abstract partial class Item
{
    public float getAttrFactor() => (subAttrFactor + extraFactor) * getLevelFactor(bAttr: true);

    public int getAttrConsumedCapacity()
    {
        int consumed = 0;
        foreach (ItemAttr attr in attrList)
            consumed += attr.getConsumedEnchantCapacity();
        return consumed;
    }

    public int getRemainedEnchantableCapacity() => MAX_ITEM_ATTRS - getAttrConsumedCapacity();

    public bool hasAttr(ItemAttr.Type type)
    {
        foreach (ItemAttr attr in attrList)
        {
            if (attr.type == type)
                return true;
        }
        return false;
    }

    public bool isIndestructible() => hasAttr(ItemAttr.Type.Indestructible);

    /// <summary>The summed value of each attribute type, in order of first appearance.</summary>
    public Dictionary<ItemAttr.Type, int> getOverallAttrValueDic()
    {
        Dictionary<ItemAttr.Type, int> sums = [];
        foreach (ItemAttr attr in attrList)
            sums.increase(attr.type, attr.value);
        return sums;
    }

    /// <summary>Enchants the item, unless the attribute does not fit the remaining capacity.</summary>
    public void feedNewAttr(ItemAttr.Type type)
    {
        if (getRemainedEnchantableCapacity() < ItemAttr.getConsumedEnchantCapacity(type))
            return;

        adjustByAdditionalAttr(append(ItemAttr.getInstance(type, getAttrFactor())));
        evalPrice(bForce: true);
    }

    // These three neither check the capacity nor apply the attribute.
    public ItemAttr feedOffensiveAttr() => append(ItemAttr.getRandomOffensiveInstance(getAttrFactor()));

    public ItemAttr feedDefensiveAttr() => append(ItemAttr.getRandomDefensiveInstance(getAttrFactor()));

    public ItemAttr feedExtraAttr() => append(ItemAttr.getRandomExtraInstance(getAttrFactor()));

    ItemAttr append(ItemAttr attr)
    {
        attrList.Add(attr);
        return attr;
    }

    /// <summary>Rolls one attribute for a magic item, three for a rare one and six for an epic one.</summary>
    /// <summary>The attributes that the item's quality brings: offensive ones lead on a weapon, defensive on armour.</summary>
    protected void feedQualityAttrs(bool bOffensive)
    {
        ItemAttr feedMainAttr() => bOffensive ? feedOffensiveAttr() : feedDefensiveAttr();

        if (quality >= Quality.Magic)
            feedMainAttr();
        if (quality >= Quality.Rare)
        {
            feedMainAttr();
            feedExtraAttr();
        }
        if (quality >= Quality.Epic)
        {
            feedMainAttr();
            feedMainAttr();
            feedExtraAttr();
        }
    }

    public void calculateAdditionalAttrs()
    {
        foreach (var attr in attrList)
            adjustByAdditionalAttr(attr);
    }

    public void upgradeAdditionalAttrs()
    {
        foreach (ItemAttr attr in attrList)
        {
            attr.factor = getAttrFactor();
            attr.calculateValue();
        }
    }

    /// <summary>Forgets the attributes but keeps what they added to the item's numbers.</summary>
    public void clearAttr() => attrList.Clear();

    /// <summary>Adds an attribute to the item's own numbers; one meant for another kind has no effect.</summary>
    public virtual void adjustByAdditionalAttr(ItemAttr attr)
    {
        switch (attr.type)
        {
            case ItemAttr.Type.ExtraHp:
                hp += attr.value;
                break;
            case ItemAttr.Type.ExtraMp:
                mp += attr.value;
                break;
            case ItemAttr.Type.ExtraCon:
                con += attr.value;
                break;
            case ItemAttr.Type.ExtraStr:
                str += attr.value;
                break;
            case ItemAttr.Type.ExtraDex:
                dex += attr.value;
                break;
            case ItemAttr.Type.ExtraInt:
                inte += attr.value;
                break;
            case ItemAttr.Type.ExtraExp:
                r_extraExp += attr.value;
                break;
            case ItemAttr.Type.Indestructible:
                durability = maxDurability;
                break;
        }
    }
}
