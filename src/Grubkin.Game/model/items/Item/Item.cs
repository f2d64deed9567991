namespace Grubkin.Game;

/// <summary>Anything the shop crafts, stocks, sells and services: a weapon, a piece of armour or a potion.</summary>
public abstract partial class Item : MyJsonObject
{
    public enum Kind
    {
        Unknown,
        Weapon,
        Armor,
        Potion,
    }

    /// <summary>Prototypes stay <see cref="Unknown"/>; every real item has one of the other four.</summary>
    public enum Quality
    {
        Unknown,
        Normal,
        Magic,
        Rare,
        Epic,
    }

    public const float ATTR_FACTOR_MIN = 0.5f;
    public const float ATTR_FACTOR_MAX = 1.5f;
    public const float MAX_EXTRA_FACTOR = 1.5f;
    public const int MAX_ITEM_ATTRS = 10;
    public const int DEFAULT_DURABILITY = 1000;
    public const int MAX_DURABILITY = 9990;

    public string guid = "";
    public Kind kind;
    public Quality quality;
    public string filename = "";
    public string name = "";

    /// <summary>The name the player gave it, if any.</summary>
    public string? displayName;

    public int hp;
    public int mp;
    public int con;
    public int str;
    public int dex;
    public int inte;
    public int r_extraExp;
    public bool bHasOwner;
    public bool bTransformed;
    public bool bNotForSale;
    public int level = 1;
    public int durability;
    public int maxDurability;
    public List<ItemAttr> attrList = [];

    /// <summary>Scales the kind's own numbers: damage, armour class, a potion's strength.</summary>
    public float mainAttrFactor = 1;

    /// <summary>Scales the base stats, the durability and the attributes.</summary>
    public float subAttrFactor = 1;

    /// <summary>Added to both factors by the workshop, the shopkeeper's skills, practice and rewards.</summary>
    public float extraFactor;

    /// <summary>The price before the shop's selling factor; 0 until it has been priced.</summary>
    public int price;
    public int baseCraftedExp;
    public DateTime generatedTime = MyUtils.getNowDate();
    public bool bPrototype;

    /// <summary>Hidden from its rack while a machine works on it.</summary>
    public bool bDisappear;
    public bool bRecommended;
    public Monster? owner;
    public Rack? rack;

    protected Item(Kind kind)
    {
        this.kind = kind;
        generateGUID();
    }

    public bool isWeapon => kind == Kind.Weapon;
    public bool isArmor => kind == Kind.Armor;
    public bool isPotion => kind == Kind.Potion;
    public bool isEpic => quality == Quality.Epic;

    /// <summary>False once it is broken or spoilt.</summary>
    public bool isAvailable => durability > 0;

    /// <summary>The character levels between one item level and the next.</summary>
    protected int requiredLevelGap => isPotion ? 20 : 10;

    /// <summary>The number of its weapon, armour or potion type.</summary>
    public abstract int getType();

    /// <summary>Reads again, after loading, what a save leaves out.</summary>
    public virtual void init() { }

    public abstract void initWithTypeValue(int type);

    public abstract string getDefaultName();

    public abstract string getSpriteFilename();

    public abstract int getBasePrice();

    public abstract int getMaxLevel();

    /// <summary>The scale of its picture on racks, on machines and in a monster's hands.</summary>
    public abstract float getDisplayScale();

    /// <summary>An equal item with an identity of its own.</summary>
    public abstract Item copy();

    public virtual int getRequiredLevel() => (level - 1) * requiredLevelGap;

    public Sprite? getSprite() => getItemSprite(getSpriteFilename());

    public static Sprite? getSpriteByTypeAndLevel(Kind kind, int type, int level) =>
        kind switch
        {
            Kind.Weapon => Weapon.getSpriteByTypeAndLevel((Weapon.Type)type, level),
            Kind.Armor => Armor.getSpriteByTypeAndLevel((Armor.Type)type, level),
            Kind.Potion => Potion.getSpriteByTypeAndLevel((Potion.Type)type, level),
            _ => null,
        };

    protected static Sprite? getItemSprite(string spriteName) =>
        MyUtils.getSpriteFromSheet(spriteName, Const.ITEM_SPRITE_SHEET_NAME);

    public string generateGUID() => guid = ModelId.keepOrCreate(guid);

    public int getElapsedSecondsFromGeneratedTime() => MyUtils.getElapsedSeconds(generatedTime);

    /// <summary>Gives the carrier the item's hit points, mana and extra experience; false when it is broken.</summary>
    public virtual bool affectMonster(Monster monster) => shiftVitals(monster, 1);

    public bool unaffectMonster(Monster monster) => shiftVitals(monster, -1);

    public bool affectMonsterBasicAttributes(Monster monster) => shiftBasicAttributes(monster, 1);

    public bool unaffectMonsterBasicAttributes(Monster monster) => shiftBasicAttributes(monster, -1);

    bool shiftVitals(Monster monster, int sign)
    {
        if (!isAvailable)
            return false;

        if (!isPotion)
        {
            monster.maxHp += sign * hp;
            monster.maxMp += sign * mp;
        }
        monster.hp += sign * hp;
        monster.mp += sign * mp;
        monster.r_extraExp += sign * r_extraExp;
        return true;
    }

    bool shiftBasicAttributes(Monster monster, int sign)
    {
        if (!isAvailable)
            return false;

        monster.con += sign * con;
        monster.str += sign * str;
        monster.dex += sign * dex;
        monster.inte += sign * inte;
        return true;
    }

    protected string describeBasics() =>
        $"[{filename}][{name}][Dur: {durability}/{maxDurability}][{hp}/{mp}][{con},{str},{dex},{inte}]";
}
