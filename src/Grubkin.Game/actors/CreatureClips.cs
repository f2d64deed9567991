/*
 * Builds animation clips on request from numbered sprites on the monster sheet. makeClip chooses a
 * table of steps by the end of the clip's name, and clipOf pairs each step with a sprite, giving
 * null when not even the first one is found. makeController answers to a single name and builds
 * its three states from the orc's clips.
 */
namespace Grubkin.Game;

/// <summary>The clips "KIND-walk", "KIND-idle" and "KIND-attack", made of whichever frames a kind has.</summary>
public static class CreatureClips
{
    public const string CONTROLLER_NAME = "monster-anim";

    // The body drops by a pixel in some frames; these events take the head, the bag and the shirt with it.
    const string UP = "trigger3";
    const string DOWN = "trigger1 trigger2";

    static readonly (float duration, string? eventName)[] walk = [(.13f, UP), (.15f, DOWN), (.13f, UP), (.15f, DOWN)];
    static readonly (float duration, string? eventName)[] idle = [(.6f, UP), (.25f, DOWN), (.25f, DOWN)];
    static readonly (float duration, string? eventName)[] hover = [(.1f, UP), (.14f, DOWN), (.14f, DOWN)];
    static readonly (float duration, string? eventName)[] attack = [(.12f, null), (.18f, null)];

    /// <summary>
    /// The part after the last hyphen decides, so "orc-attack" is read as "attack"; a name without
    /// a hyphen is compared whole, because LastIndexOf gives -1.
    /// </summary>
    [ClipSource]
    static AnimationClip? makeClip(string name) =>
        name[(name.LastIndexOf('-') + 1)..] switch
        {
            "walk" => clipOf(name, walk, bLoop: true),
            "idle" when name is "bat-idle" or "dragon-idle" => clipOf(name, hover, bLoop: true),
            "idle" => clipOf(name, idle, bLoop: true),
            "attack" => clipOf(name, attack, bLoop: false) ?? (name == "orc-attack" ? plainAttack(name) : null),
            _ => null,
        };

    /// <summary>The controller that every kind overrides with its own clips.</summary>
    [ControllerSource]
    static AnimationController? makeController(string name) =>
        name == CONTROLLER_NAME
            ? new(name, orcState("idle"), orcState("walk"), orcState("attack", next: "idle"))
            : null;

    static AnimationState orcState(string name, string? next = null) =>
        new(name, Animations.findClip($"orc-{name}")!, next);

    /// <summary>
    /// One sprite fills the time of both attack steps, .12 + .18 = .3 seconds.
    /// </summary>
    static AnimationClip plainAttack(string name) =>
        new(name, [find("orc-take")], attack.Sum(step => step.duration), bLoop: false);

    static AnimationClip? clipOf(string name, (float duration, string? eventName)[] steps, bool bLoop)
    {
        // Sprites count from 1 and the first gap ends the clip: with "_1", "_2" and "_4" present,
        // a walk gets two frames. A fifth walk sprite is not looked up, as the table has four
        // steps.
        AnimationFrame[] frames =
        [
            .. steps
                .Select((step, i) => new AnimationFrame(find($"{name}_{i + 1}"), step.duration, step.eventName))
                .TakeWhile(frame => frame.sprite != null),
        ];
        return frames.Length > 0 ? new AnimationClip(name, frames, bLoop) : null;
    }

    static Sprite? find(string name) => SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, name);
}
