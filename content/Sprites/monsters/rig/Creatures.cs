namespace Grubkin.Content.Monsters;

/// <summary>Turns a body and a head into all the sprites that the game asks of a kind.</summary>
static class Creatures
{
    const int STYLES = 5;

    /// <summary>A kind whose head is a sprite apart, in five styles.</summary>
    public static void addCreature(
        this Atlas atlas,
        string name,
        Func<Pose, Rig> body,
        Head head,
        params Func<Portrait, Portrait>[] styles
    )
    {
        if (styles.Length != STYLES)
            throw new ArgumentException($"\"{name}\" needs {STYLES} styles of head.");

        int neck = body(Pose.stand).top;
        foreach (var pose in Pose.all)
            atlas.add($"{name}-{pose.name}", body(pose));
        foreach (var (index, style) in styles.Index())
            atlas.add($"{name}-head_{index + 1}", style(new Portrait(head, neck)).canvas);
        atlas.add($"{name}-dead", new Portrait(head, neck).deadFace());
        addMoneyEyes(atlas, name, new Portrait(head, neck));
    }

    /// <summary>One of a kind, such as a boss or a hero, whose head is part of every frame.</summary>
    public static void addCharacter(
        this Atlas atlas,
        string name,
        Func<Pose, Rig> body,
        Head head,
        Func<Portrait, Portrait>? style = null
    )
    {
        foreach (var pose in Pose.all)
            atlas.add($"{name}-{pose.name}", whole(body(pose), head, style));
        atlas.add($"{name}-dead", new Portrait(head, body(Pose.stand).top).deadFace());
    }

    /// <summary>A body with its head on.</summary>
    public static Picture whole(Rig body, Head head, Func<Portrait, Portrait>? style = null)
    {
        var portrait = new Portrait(head, body.top);
        return body.picture().stamp((style?.Invoke(portrait) ?? portrait).canvas);
    }

    // The pivot lies between the eyes, so that the coins throb in place.
    static void addMoneyEyes(Atlas atlas, string name, Portrait portrait)
    {
        var (x, y) = portrait.gaze;
        atlas.add($"{name}-money_eyes", portrait.moneyEyes(), new Pivot(x / Rig.SIZE, 1 - y / Rig.SIZE));
    }

    [Painter(Sheet.Monsters)]
    static void paintShadow(Atlas atlas) =>
        atlas.add("monster_shadow", new Picture(28, 8).fill(oval(13.5, 3.5, 13.4, 3.5), Palette.ink));
}
