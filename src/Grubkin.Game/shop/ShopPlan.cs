namespace Grubkin.Game;

/// <summary>Where things stand in the shop's world. The door is at x = 0; the two plots lie to its left.</summary>
public static class ShopPlan
{
    /// <summary>The whole placement grid, both plots included.</summary>
    public static readonly Rect grid = new(-7.95f, -2.7f, 10.5f, 5.4f);
    public static readonly Rect salesFloor = Rect.fromMinMax((-2.55f, -2.7f), (2.55f, 0.9f));
    public static readonly Rect workshop = Rect.fromMinMax((-2.55f, 0.9f), (2.55f, 2.7f));

    // The middle of each thing's foot. The makers stand against the back wall.
    public static readonly Vector2 weaponMaker = (-1.65f, 2.3f);
    public static readonly Vector2 armorMaker = (0.05f, 2.3f);
    public static readonly Vector2 potionMaker = (1.7f, 2.3f);
    public static readonly Vector2 depository = (2.15f, 0.9f);

    /// <summary>The middle of the carpet, which runs from the door to the workshop.</summary>
    public static readonly Vector2 carpet = (0, -0.9f);
}
