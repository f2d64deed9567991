/*
 * Looks up assets by name and passes them on, either as a return value or through a callback. The
 * template loaders with a callback all run through loadTemplate_New, which calls it before
 * returning. createParticleEffectObject goes one step further and places an instance in the scene.
 * The only state kept here is the three fonts.
 */
namespace Grubkin.Game;

// Templates, sprites, animation controllers and fonts by name. What is missing gives none.
public static partial class MyUtils
{
    public delegate void MyCallbackWithObject(Node obj);

    /// <summary>
    /// Each font is loaded on first request and kept. A failed load leaves null, so the next
    /// request tries again.
    /// </summary>
    static Font? fontDefault;
    static Font? fontBold;
    static Font? fontAsia;

    public static Template? loadTemplate(string name) => Templates.find(name);

    /// <summary>Hands the template to the callback at once, or not at all when it is missing.</summary>
    public static void loadTemplate_New(string? name, Action<Template> callback, string? subFolder = null)
    {
        if (string.IsNullOrEmpty(name))
            return;

        // With the subfolder "EffectsPack", the name "Spark" is looked up as "EffectsPack/Spark".
        if (loadTemplate(string.IsNullOrEmpty(subFolder) ? name : $"{subFolder}/{name}") is { } template)
            callback(template);
    }

    /// <summary>
    /// Nothing is deferred despite the name: the callback has already run when this returns.
    /// </summary>
    public static void loadTemplateAsync(string? name, Action<Template> callback, string? subFolder = null) =>
        loadTemplate_New(name, callback, subFolder);

    public static void loadEffectsPackTemplate(string? name, Action<Template> callback) =>
        loadTemplate_New(name, callback, "EffectsPack");

    public static void createParticleEffectObject(
        string templateName,
        Vector2 position,
        Node? parent,
        MyCallbackWithObject? callback = null
    )
    {
        // Without a template the callback is not called, so a caller can't count on it for
        // cleanup.
        if (loadTemplate(templateName) is not { } template)
        {
            logWarning("cannot find the effect template: " + templateName);
            return;
        }

        Node effect = template.instantiate(position);
        effect.rotation = 0;
        effect.setParent(parent);
        // Runs last, so the callback receives an effect that already has its parent and its zero
        // rotation, and can override both.
        callback?.Invoke(effect);
    }

    /// <summary>A missing sprite is reported; <see cref="SpriteSheet.find(string, string)"/> asks quietly.</summary>
    public static Sprite? getSpriteFromSheet(string? spriteName, string? sheetName = null) =>
        spriteName == null ? null : SpriteSheet.get(sheetName ?? Const.DEFAULT_SPRITE_SHEET_NAME, spriteName);

    public static AnimationController? getAnimator(string name) => Animations.findController(name);

    /// <summary>
    /// An unknown name assigns null, so the former controller is not kept.
    /// </summary>
    public static void changeAnimator(Node obj, string controllerName) =>
        obj.getComponent<AnimationPlayer>().alive()?.controller = getAnimator(controllerName);

    public static bool IsAnimatorPlaying(AnimationPlayer? player) =>
        player != null && player.stateLength > player.normalizedTime;

    public static Font? getFontDefault() => fontDefault ??= loadFont(Const.DEFAULT_FONT_NAME);

    public static Font? getFontBold() => fontBold ??= loadFont(Const.DEFAULT_FONT_NAME_BOLD);

    public static Font? getFontAsia() => fontAsia ??= loadFont(Const.DEFAULT_ASIA_FONT_NAME);

    static Font? loadFont(string name) => Font.load("Fonts/" + name);
}
