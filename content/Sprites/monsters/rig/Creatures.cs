namespace Grubkin.Content.Monsters;

/// <summary>Turns a body and a head into all the sprites that the game asks of a kind.</summary>
static class Creatures
{
    const int STYLES = 5;

    /// <summary>
    /// The side of a close-up, in art pixels: a story speaker takes half the height of a desktop screen, which the world
    /// fills with ten units of 32 pixels.
    /// </summary>
    public const int CLOSE_UP = 160;

    public const int CLOSE_UP_FACTOR = 3;
    const int CLOSE_UP_HEADROOM = 3;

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
        Picture fineBody = finely(() => body(Pose.stand).picture());
        foreach (var (index, style) in styles.Index())
        {
            atlas.add($"{name}-head_{index + 1}", style(new Portrait(head, neck)).canvas);
            Picture figure = finely(() =>
                fineBody.copy().stamp(style(new Portrait(head, neck)).canvas.withoutSpecks())
            );
            atlas.add($"{name}-closeup_{index + 1}", closeUp(figure), Pivot.bottom);
        }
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
        atlas.add(
            $"{name}-closeup",
            closeUp(finely(() => whole(body(Pose.stand), head, style, bCloseUp: true))),
            Pivot.bottom
        );
    }

    /// <summary>
    /// A standing figure painted anew three times finer for a story's speaker, from the same body and head: its forms
    /// shaded and outlined at the finer pixel.
    /// </summary>
    static Picture finely(Func<Picture> paint)
    {
        using (Fineness.finer(CLOSE_UP_FACTOR))
            return paint();
    }

    /// <summary>A fine figure framed for a story's speaker, its head near the top and its legs cut off below.</summary>
    static Picture closeUp(Picture large)
    {
        int top = large.solid.bounds.top;
        // The eighth at the foot of a speaker is below the screen: a short figure still stands on its edge.
        int lowest = Rig.GROUND * CLOSE_UP_FACTOR - (CLOSE_UP - CLOSE_UP / 8);
        int y = Math.Clamp(top - CLOSE_UP_HEADROOM, 0, lowest);
        return large.cropped((large.width - CLOSE_UP) / 2, y, CLOSE_UP, CLOSE_UP);
    }

    /// <summary>A body with its head on.</summary>
    /// <param name="bCloseUp">Whether a story's speaker is painted, whose face loses its stray fine pixels.</param>
    public static Picture whole(Rig body, Head head, Func<Portrait, Portrait>? style = null, bool bCloseUp = false)
    {
        var portrait = new Portrait(head, body.top);
        Canvas face = (style?.Invoke(portrait) ?? portrait).canvas;
        return body.picture().stamp(bCloseUp ? face.withoutSpecks() : face);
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
