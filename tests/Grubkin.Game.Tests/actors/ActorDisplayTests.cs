namespace Grubkin.Game.Tests;

public sealed class ActorDisplayTests : ActorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void speechStaysReadableAndInsideItsBubbleWhenTheSpeakerTurns(bool bRightAtFirst)
    {
        actor.changeDirection(bRightAtFirst);
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 0);
        actor.changeDirection(!bRightAtFirst);
        host.run(4);

        var text = actor.dialogue!.getComponentInChildren<WorldText>()!;
        Rect bubble = actor.dialogue.require<SpriteRenderer>().bounds;
        Assert.True(text.bActiveAndEnabled && text.node.toWorld.determinant > 0);
        Assert.True(bubble.contains(text.bounds.min) && bubble.contains(text.bounds.max));
    }

    [Fact]
    public void neighboursWhoTalkAtOnceKeepTheirWordsApart()
    {
        var (left, right) = (SampleActors.place(scene, (-0.6f, 0)), SampleActors.place(scene, (0.6f, 0)));
        right.changeDirection(bRight: true);
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 0);
        left.speak("S_SPEAK_CANNOT_AFFORD", duration: 0);
        right.speak("S_SPEAK_OKAY", duration: 0);
        host.run(1);

        var bubbles = new[] { actor, left, right }.Select(talker => talker.dialogue!.require<SpriteRenderer>().bounds);
        Assert.All(bubbles, bubble => Assert.Single(bubbles, other => other.overlaps(bubble)));
        Vector2 raised = right.dialogue!.localPosition;

        // When those below have had their say, the last sentence sinks back over its speaker.
        actor.hideDialogue();
        left.hideDialogue();
        host.run(0.3f);
        Vector2 settled = right.dialogue.localPosition;
        right.speak("S_SPEAK_OKAY", duration: 0);
        Assert.True(settled.y < raised.y);
        Assert.Equal(right.dialogue.localPosition, settled);
    }

    [Fact]
    public void anEmotionOutlastsTheSentenceThatItReplacedButNotThePose()
    {
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 1);
        actor.showEmotion(MonsterSprite.Emotion.Happy);
        host.run(2);
        Assert.True(actor.dialogue!.bActiveSelf);
        Assert.Equal("Sprite", Assert.Single(actor.dialogue.children).name);

        actor.walk();
        Assert.False(actor.dialogue.bActiveSelf);
    }

    [Fact]
    public void effectsAndHeldItemsKeepTheirPlaceInTheDrawingOrder()
    {
        Node aura = actor.createAuraAnimation("Aura", Color.white)!;
        Node fear = actor.createFearAnimation("Fear")!;
        Node stick = actor.createHoldingTool(BossItem.Type.Stick);
        Assert.Same(fear, actor.createFearAnimation("Fear"));

        actor.setFootPos((0, -3));
        int order = actor.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);

        Assert.Equal([-99, 5, 101], new[] { aura, fear, stick }.Select(part => MyUtils.getSortingOrder(part) - order));
    }

    [Fact]
    public void theDeadKeepLyingUntilTheyHaveHitPointsAgain()
    {
        actor.changeDirection(bRight: true);
        actor.createStunnedAnimation("Stunned");
        actor.dataobj.hp = 0;
        actor.die();
        actor.walk();
        Assert.Equal(
            (MonsterSprite.AnimStatus.Dead, -90, 0),
            (actor.animStatus, actor.node.rotation, actor.effectPanel!.childCount)
        );

        actor.dataobj.hp = 1;
        actor.idle();

        Assert.Equal((0, actor.bFaceRight), (actor.node.rotation, actor.node.bTurned));
        Assert.True(actor.shadow!.bActiveSelf && !actor.deadFace!.bActiveSelf && !actor.deadShadow!.bActiveSelf);
    }

    [Fact]
    public void theHealthBarStaysForThreeSecondsAfterTheLastHit()
    {
        (actor.dataobj.hp, actor.dataobj.maxHp) = (25, 100);
        actor.showHealthBar();
        host.run(2);
        actor.showHealthBar();
        host.run(2.9f);
        Assert.True(actor.healthBar!.bActiveInHierarchy);
        Assert.Equal(0.25f, actor.healthBar.localScale.x);

        host.run(0.6f);
        Assert.False(actor.healthBar.bActiveInHierarchy);
    }

    [Fact]
    public void passingSpellsRemoveThemselvesAndLastingOnesStay()
    {
        actor.playBleedingEffect();
        actor.playPoisionFog();
        actor.playTransferEffect();
        actor.playFrozenEffect();
        actor.playPoisionEffect();
        actor.playEffectsPack("frozen_disappear");
        actor.playEffectsPack("blast");
        host.run(2);

        Assert.Equal(
            ["frozen_retain", "poisoning_retain", "poisonous_fog__retain"],
            actor.effectPanel!.children.Select(effect => effect.name).Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void anEmployeeFadesInWearingTheShopsColour()
    {
        var clerk = SampleActors.place(scene, (2, 0), Monster.Type.Employee);
        var red = new Color(1, 0, 0);
        MyUtils.setColor(clerk.tshirt, red);
        clerk.setOpacity(0);
        clerk.fadeIn(1);
        host.run(1.1f);

        Assert.Equal(red, MyUtils.getColor(clerk.tshirt));
        Assert.Equal(1, MyUtils.getOpacity(clerk.body));
    }
}
