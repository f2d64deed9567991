namespace Grubkin.Game;

/// <summary>An ornament whose charm spreads over the floor around it and keeps customers browsing.</summary>
public sealed class Decoration : Equipment
{
    /// <summary>The most that a floor cell shows.</summary>
    public const int MAX_EFFECT = 50;

    /// <summary>The charm per level.</summary>
    public int basicEffect;

    public static new Decoration getInstance(Type type, int level = 1) => create<Decoration>(type, level);

    /// <summary>From white for no effect to red for the most.</summary>
    public static Color getDecorationTextColorByEffect(int value)
    {
        byte paleness = (byte)MyUtils.round((1 - (float)value / MAX_EFFECT) * byte.MaxValue);
        return Color.fromBytes(byte.MaxValue, paleness, paleness);
    }

    public override Decoration copy() => copyAs<Decoration>();

    public int getEffect() => basicEffect * level;

    public string getRangeString() =>
        type switch
        {
            Type.Decoration_Vase or Type.Decoration_Painting => MyUtils.getString("S_SMALL"),
            Type.Decoration_Sculpture => MyUtils.getString("S_MEDIUM"),
            Type.Decoration_Light or Type.Decoration_Carpet => MyUtils.getString("S_LARGE"),
            _ => "",
        };

    public override string getDesc() => MyUtils.getString("S_DECORATION_DESC", getEffect(), getRangeString());

    protected override void readPrototype(JsonObject row)
    {
        base.readPrototype(row);
        row.read("effect", out basicEffect);
    }

    public override string ToString() => $"{base.ToString()}, effect: {getEffect()}";
}
