namespace Grubkin.Game;

// The kinds of furniture, what can be done with each, and the catalogue.
public partial class Equipment
{
    public enum Type
    {
        Unknown,
        WeaponRack,
        ArmorRack,
        PotionRack,
        CheckoutCounter,
        Decomposer,
        Repairer,
        Enchanter,
        TrainingStation,
        Upgrader,
        Bookcase,
        Transformer,
        Duplicator,
        VendingMachine,
        AdvanceRepairer,
        OperatingTable,
        MaterialExchanger,
        WeaponTrainingRoom,
        ReincarnationPlatform,
        Trashcan,
        Chest,
        Decoration_Vase = 9000,
        Decoration_Sculpture,
        Decoration_Light,
        Decoration_Painting,
        Decoration_Carpet,
        CustomizeMachine = 10000,
    }

    public const int TOTAL_TYPE = 20;
    public const int TOTAL_RACK_TYPE = 4;
    public const int TOTAL_DECORATION_TYPE = 5;

    public static bool isRack(Type type) =>
        type is Type.WeaponRack or Type.ArmorRack or Type.PotionRack or Type.VendingMachine or Type.Chest;

    public static bool isDecoration(Type type) => type is >= Type.Decoration_Vase and <= Type.Decoration_Carpet;

    public static bool isSellable(Type type) => type != Type.CustomizeMachine;

    /// <summary>Customers walk up to it.</summary>
    public static bool isAbleToBeVisited(Type type) =>
        (isRack(type) && type != Type.Chest) || isAbleToBeWaited(type) || isAbleToBeOperated(type);

    /// <summary>A customer waits at it to be served.</summary>
    public static bool isAbleToBeWaited(Type type) => type == Type.CheckoutCounter || isServiceMachine(type);

    /// <summary>It takes one user at a time.</summary>
    public static bool isAbleToBeOccupied(Type type) => isServiceMachine(type) || isAbleToBeOperated(type);

    /// <summary>Its user works it without help.</summary>
    public static bool isAbleToBeOperated(Type type) =>
        type is Type.TrainingStation or Type.Bookcase or Type.WeaponTrainingRoom;

    static bool isServiceMachine(Type type) =>
        type is Type.Repairer or Type.Enchanter or Type.Upgrader or Type.AdvanceRepairer;

    public bool isRack() => isRack(type);

    public bool isDecoration() => isDecoration(type);

    public bool isSellable() => isSellable(type);

    public bool isAbleToBeVisited() => isAbleToBeVisited(type);

    public bool isAbleToBeWaited() => isAbleToBeWaited(type);

    public bool isAbleToBeOccupied() => isAbleToBeOccupied(type);

    public bool isAbleToBeOperated() => isAbleToBeOperated(type);

    public bool isChest() => type == Type.Chest;

    public bool isVendingMachine() => type == Type.VendingMachine;

    public static int getMaxLevelByType(Type type) => getInstance(type).maxLevel;

    /// <summary>Every rack, counter and machine on sale, at each of its levels.</summary>
    public static List<Equipment> getAllAvailableEquipments() =>
        [
            .. from type in Enum.GetValues<Type>()
            where type is > Type.Unknown and <= Type.Chest
            from level in Enumerable.Range(1, getMaxLevelByType(type))
            select getInstance(type, level),
        ];

    /// <summary>How many pieces the player could buy and has not looked at yet.</summary>
    public static int getUnviewedTypeCount() =>
        getAllAvailableEquipments()
            .Count(piece =>
                piece.getRequiredLevel() <= GameData.instance.getPlayerLevel()
                && !GameData.instance.isEquipmentTypeViewed(piece.type, piece.level)
            );
}
