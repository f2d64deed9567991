namespace Grubkin.Game;

// The material store.
public partial class GameData
{
    public int getMaterialNumber(ItemMaterial.Type type) => materials.GetValueOrDefault(type);

    public void increaseMaterial(ItemMaterial.Type type, int amount) => materials.increase(type, amount);

    /// <summary>Spends materials, all or nothing. An entry spent to 0 stays: it marks a kind once held.</summary>
    public bool decreaseMaterial(ItemMaterial.Type type, int amount) => materials.tryTake(type, amount);

    public Dictionary<ItemMaterial.Type, int> getMaterials() => materials;

    public void clearMaterials() => materials.Clear();

    public void logMaterials()
    {
        foreach (var (type, amount) in materials)
            MyUtils.log($"{type}: {amount}");
    }

    public List<MaterialProduct> getMaterialProducts() => materialProducts;
}
