namespace Grubkin.Game;

/// <summary>Where things stand in the shop's world. The door is at x = 0; the two plots lie to its left.</summary>
public static class ShopPlan
{
    public const float VIEW_CENTRE_X = -2.75f;
    public const float CABINET_TOP = 1.32f;
    public const float DOOR_Y = -3.147f;
    public const float DOOR_OPEN_X = 1.2f;
    public const float DOOR_CLOSED_X = 0.43f;

    // Where each wall that faces the viewer meets the ground
    public const float FACADE_FOOT = -3.65f;
    public const float MIDDLE_WALL_FOOT = -0.6f;
    public const float BACK_WALL_FOOT = 2.7f;

    /// <summary>The whole placement grid, both plots included.</summary>
    public static readonly Rect grid = new(-7.95f, -2.7f, 10.5f, 5.4f);
    public static readonly Rect salesFloor = Rect.fromMinMax((-2.55f, -2.7f), (2.55f, 0.9f));
    public static readonly Rect workshop = Rect.fromMinMax((-2.55f, 0.9f), (2.55f, 2.7f));

    // The middle of each thing's foot. The makers stand against the back wall.
    public static readonly Vector2 weaponMaker = (-1.7f, 2.15f);
    public static readonly Vector2 armorMaker = (0, 2.15f);
    public static readonly Vector2 potionMaker = (1.7f, 2.15f);
    public static readonly Vector2 depository = (1.2f, CABINET_TOP);

    /// <summary>The middle of the carpet, which runs from the door to the workshop.</summary>
    public static readonly Vector2 carpet = (0, -0.9f);
}
