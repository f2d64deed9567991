/*
 * Checks that an AnimationPlayer plays a clip put in place of another, passes on its event and
 * returns to the looping state, with a Puppet on the same node noting sprites and events in the
 * order they come.
 */
namespace Grubkin.Engine.Tests;

public sealed class AnimationPlayerTests
{
    [Fact]
    public void anOverriddenClipPlaysOnceWithItsEventAndHandsBackToTheLoop()
    {
        using var host = new HeadlessHost();
        var controller = new AnimationController(
            "monster",
            new AnimationState("idle", new("orc-idle", [picture("rest")], 0.5f, bLoop: true)),
            new AnimationState("attack", new("orc-attack", [picture("orc")], 0.1f, bLoop: false), next: "idle")
        );
        var bite = new AnimationClip(
            "wolf-attack",
            [new(picture("open"), 0.2f), new(picture("shut"), 0.2f, "hit")],
            bLoop: false
        );
        var stage = new Puppet();
        // The override goes by the name of the clip, "orc-attack", not by that of the state,
        // "attack".
        var player = new Node()
            .with(stage)
            .addComponent(new AnimationPlayer { controller = controller.withClip("orc-attack", bite), speed = 2 });

        player.setTrigger("attack");
        host.step();
        // Two pictures of 0.2 seconds make 0.4, which speed 2 halves.
        Assert.Equal(("attack", 0.2f), (player.stateName, player.stateLength));
        host.run(1);

        // The trigger is set before the first step, so "rest" does not show ahead of the attack.
        // The event follows the picture it belongs to, and the looping single picture is set only
        // once.
        Assert.Equal(["open", "shut", "hit", "rest"], stage.seen);
        Assert.Equal("orc-attack", controller.states[1].clip.name);
    }

    static Sprite picture(string name) => new(name, Texture.white);

    sealed class Puppet : Component, IShowsSprite, IAnimationEventHandler
    {
        public readonly List<string> seen = [];

        public Sprite? sprite
        {
            get;
            set => seen.Add((field = value)!.name);
        }

        public void onAnimationEvent(string eventName) => seen.Add(eventName);
    }
}
