namespace Grubkin.Game.Tests;

/// <summary>An animation that plays once on a fighter is kept when it is over and shown again as a new one.</summary>
public class KeptEffectTests : FightTest
{
    [Theory]
    [InlineData("MyBleedingAnim")]
    [InlineData("attack_up")]
    [InlineData("cast magic animation")]
    public void anAnimationShownAgainPlaysAsANewOneForAsLong(string name)
    {
        var orc = fight.friend((-1, 0));
        var (madeFrames, made) = play(orc, name);
        Assert.Equal(KeptEffect.HOLDER_NAME, made.parent!.name);
        Assert.False(made.bActiveInHierarchy);

        // Turned and shuffled while put away, it comes back as it was made.
        made.localRotation = 30;
        made.localScale = (3, 3);
        if (made.childCount > 0)
            made.children[0].localPosition = (5, 5);
        var (againFrames, again) = play(orc, name, before: () => standing(orc.effectPanel!.find(name)!));
        Assert.Same(made, again);
        Assert.Equal(madeFrames, againFrames);

        made.destroy();
        var (_, fresh) = play(orc, name, before: () => standing(orc.effectPanel!.find(name)!));
        Assert.NotSame(made, fresh);
        Assert.Equal(shownAtStart[1], shownAtStart[0]);
        shownAtStart.Clear();
    }

    [Fact]
    public void anAnimationIsShownOnceAtATimeAndGoesWithItsFighter()
    {
        var orc = fight.friend((-1, 0));
        orc.playBleedingEffect();
        orc.playBleedingEffect();
        Assert.Single(orc.effectPanel!.children);
        host.run(2);
        Assert.Empty(orc.effectPanel.children);
        orc.playBleedingEffect();
        Assert.Single(orc.effectPanel.children);
        Assert.Empty(orc.node.find(KeptEffect.HOLDER_NAME)!.children);

        // A blast left on the ground is not the fighter's to keep.
        orc.playBlast(bOrg: false);
        var blast = fight.scene.getEffectLayer()!.find("MyBlast");
        Assert.NotNull(blast);
        host.run(2);
        Assert.True(blast.bDestroyed);

        orc.removeExtraDisplay(bComplete: true);
        Assert.Empty(orc.effectPanel.children);
        orc.playBleedingEffect();
        Assert.Single(orc.effectPanel.children);
    }

    [Fact]
    public void aStatusMarkPutAwayComesBackAsANewOne()
    {
        var orc = fight.friend((-1, 0));
        var made = orc.createSlowAnimation("Slow")!;
        host.run(20);
        // Reddened, turned and jittered while it showed, it comes back as it was made.
        made.getComponent<SpriteRenderer>()!.color = new(1, 0, 0, 1);
        made.localScale = (2, 2);
        Assert.True(orc.removeEffectSprite("Slow"));
        Assert.Equal(KeptEffect.HOLDER_NAME, made.parent!.name);
        Assert.Null(orc.effectPanel!.find("Slow"));

        var again = orc.createSlowAnimation("Slow")!;
        Assert.Same(made, again);
        standing(again);
        again.destroy();
        standing(orc.createSlowAnimation("Slow")!);
        Assert.Equal(shownAtStart[1], shownAtStart[0]);

        // A mark that was not kept is removed as before.
        made = orc.effectPanel.find("Slow")!;
        made.getComponent<KeptEffect>()!.destroy();
        Assert.True(orc.removeEffectSprite("Slow"));
        Assert.True(made.bDestroyed);
    }

    readonly List<List<string>> shownAtStart = [];

    /// <summary>Plays the animation and waits until it is over; how many frames it showed, and its node.</summary>
    (int frames, Node effect) play(MonsterSprite actor, string name, Action? before = null)
    {
        if (name == "MyBleedingAnim")
            actor.playBleedingEffect();
        else if (name == "attack_up")
            actor.playAttackUpEffect();
        else
            actor.playCastMagicAnimation();
        var effect = actor.effectPanel!.find(name)!;
        Assert.True(effect.bActiveSelf);
        before?.Invoke();
        int frames = 0;
        while (actor.effectPanel.find(name) != null)
        {
            host.step();
            frames++;
            Assert.InRange(frames, 1, 600);
        }
        return (frames, effect);
    }

    void standing(Node effect)
    {
        List<string> facts =
        [
            $"{effect.name} {effect.bActiveSelf} last {effect.siblingIndex}/{effect.parent!.childCount}",
        ];
        foreach (var part in effect.subtree())
        {
            var renderer = part.getComponent<SpriteRenderer>();
            var player = part.getComponent<AnimationPlayer>();
            facts.Add($"{part.name} {part.localPosition} {part.localRotation} {part.localScale} {part.bActiveSelf}");
            facts.Add($"{renderer?.sprite} {renderer?.sortingOrder} {renderer?.color}");
            facts.Add($"{player?.stateName} {player?.normalizedTime} {player?.bActiveAndEnabled}");
        }
        shownAtStart.Add(facts);
    }
}
