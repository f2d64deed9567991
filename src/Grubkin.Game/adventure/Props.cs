namespace Grubkin.Game;

/// <summary>What the things that stand about in a land have in common: how they are put together, and how they go.</summary>
static class Props
{
    /// <summary>A picture of the main sheet, which loops if it has frames.</summary>
    public static Node picture(string name, float frameDuration = 0.12f) =>
        Flipbook.build(name, Const.DEFAULT_SPRITE_SHEET_NAME, frameDuration);

    /// <summary>A picture that shows its first frame until it is <see cref="animate">set going</see>.</summary>
    public static Node waitingPicture(string name, float frameDuration)
    {
        Node picture = Flipbook.buildOnce(name, frameDuration);
        picture.require<AnimationPlayer>().bEnabled = false;
        return picture;
    }

    public static void animate(Node picture) => picture.getComponent<AnimationPlayer>().alive()?.bEnabled = true;

    public static Node placedAt(this Node part, float x, float y)
    {
        part.localPosition = (x, y);
        return part;
    }

    /// <summary>A box that stands on the bottom edge of a picture of the given height.</summary>
    public static BoxCollider standingBox(Vector2 size, float pictureHeight) =>
        new() { size = size, offset = (0, (size.y - pictureHeight) / 2) };

    /// <summary>An armed patch of ground that notices feet, and lets clicks through.</summary>
    public static BoxCollider sensor(Vector2 size, float offsetY = 0) =>
        new()
        {
            size = size,
            offset = (0, offsetY),
            bTrigger = true,
            bPickable = false,
        };

    public static T create<T>(string templateName, Node? parent = null)
        where T : Component
    {
        T made = MyUtils.loadTemplate(templateName)!.instantiate<T>(parent);
        made.node.name = templateName;
        return made;
    }

    public static Node? currentEffectLayer => GameManager.Instance.getCurrScene().alive()?.getEffectLayer();

    public static void fade(Node obj, float duration)
    {
        // Every bullet fades as it lands: its renderers are gathered into a list kept for that.
        obj.getComponentsInChildren(fading);
        foreach (var renderer in fading)
            Tweens.fade(renderer, 0, duration);
        fading.Clear();
    }

    static readonly List<Renderer> fading = [];

    public static void fadeAndDestroy(Node obj, float duration)
    {
        fade(obj, duration);
        obj.destroyAfter(duration);
    }
}
