namespace Grubkin.Content.Items;

/// <summary>One rung of the ladder that all weapons and armours climb, from wood to flame.</summary>
sealed record Tier(int level, Ramp metal, Ramp trim, Ramp cloth, Ramp gem)
{
    const int FIRST_JEWELLED = 6;
    const int LAST_DULL = 7;

    public static readonly Tier[] ladder =
    [
        new(1, Wood, Earth, Bone, Leaf),
        new(2, Slate, Wood, Wood, Ice),
        new(3, Copper, Earth, Wood, Ember),
        new(4, Steel, Slate, Wood, Ice),
        new(5, Steel, Gold, Red, Red),
        new(6, Ice, Gold, Blue, Blue),
        new(7, Teal, Steel, Pine, Lime),
        new(8, Gold, Gold, Blue, Blue),
        new(9, Violet, Gold, Night, Rose),
        new(10, Ember, Gold, Red, Teal),
    ];

    public bool bJewelled => level >= FIRST_JEWELLED;
    public bool bAflame => level == ladder.Length;

    /// <summary>The stuff of hafts and stocks.</summary>
    public Ramp haft => bJewelled ? cloth : Wood;

    /// <summary>Broad plates: red-hot ones go deep red, or their gold would not show.</summary>
    public Ramp plate => bAflame ? Red : metal;

    /// <summary>Bands laid on a plate, which must stand out from it.</summary>
    public Ramp inlay => trim == metal ? cloth : trim;

    /// <summary>A measure that grows evenly from the lowest rung to the highest.</summary>
    public double grown(double lowest, double highest) =>
        double.Lerp(lowest, highest, (level - 1.0) / (ladder.Length - 1));

    /// <summary>Sets a gem with its middle at (x, y), if the rung has earned one.</summary>
    public void setGem(Canvas c, double x, double y)
    {
        if (bJewelled)
            c.grid(x - 1.5, y - 1.5, ".43. 4*32 3321 .21.", gem);
    }

    public void setStud(Canvas c, double x, double y) => c.grid(x, y, "43 32", bJewelled ? gem : inlay);

    /// <summary>Adds one drawing for every rung, as "STEM_LEVEL".</summary>
    public static void paintAll(Atlas atlas, string stem, Action<Canvas, Tier> draw)
    {
        foreach (Tier tier in ladder)
            atlas.add($"{stem}_{tier.level}", ItemIcon.of(c => draw(c, tier), sparkles: tier.level - LAST_DULL));
    }
}
