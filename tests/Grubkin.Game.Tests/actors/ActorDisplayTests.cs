/*
 * Checks what an actor shows: speech bubbles, emotions, signs, animator clips, effects, the health
 * bar and colours. Each test starts from the actor that ActorTest has already placed at the origin
 * and activated, with an empty decision callback so that a test's own calls set its pose. The
 * tests trigger a display, let host time pass, then read the nodes, so the run lengths are chosen
 * to fall just before or after a display should end.
 */
namespace Grubkin.Game.Tests;

public sealed class ActorDisplayTests : ActorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void speechStaysReadableAndInsideItsBubbleWhenTheSpeakerTurns(bool bRightAtFirst)
    {
        // Turned once before speaking and once after, so the bubble is made for one side and then
        // has to follow the actor to the other.
        actor.changeDirection(bRightAtFirst);
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 0);
        actor.changeDirection(!bRightAtFirst);
        host.run(4);

        var text = actor.dialogue!.getComponentInChildren<WorldText>()!;
        Rect bubble = actor.dialogue.require<SpriteRenderer>().bounds;
        // A mirrored transform has a negative determinant, and its letters would read backwards.
        Assert.True(text.bActiveAndEnabled && text.node.toWorld.determinant > 0);
        Assert.True(bubble.contains(text.bounds.min) && bubble.contains(text.bounds.max));
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1.6f)]
    [InlineData(2.4f)]
    public void neighboursWhoTalkAtOnceKeepTheirWordsApartAndOverTheirOwnHeads(float apart)
    {
        // The actor stands at the origin between the two, so apart is the gap between neighbours:
        // 0.6 crowds the bubbles, 2.4 leaves room for all three.
        var (left, right) = (SampleActors.place(scene, (-apart, 0)), SampleActors.place(scene, (apart, 0)));
        right.changeDirection(bRight: true);
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 0);
        // Taken while only the middle actor speaks, to show below that crowding does not push
        // bubbles up or down.
        float bottom = actor.dialogue!.require<SpriteRenderer>().bounds.yMin;
        left.speak("S_SPEAK_CANNOT_AFFORD", duration: 0);
        right.speak("S_SPEAK_OKAY", duration: 0);
        host.run(1);

        // The last word is always seen; no bubble stands on another, and each tail ends over its own speaker.
        var talkers = new[] { actor, left, right }.Where(talker => talker.dialogue!.bActiveSelf).ToList();
        Assert.Contains(right, talkers);
        var bubbles = talkers.Select(talker => talker.dialogue!.require<SpriteRenderer>().bounds).ToList();
        // A bubble overlaps itself, so exactly one match means that it touches no other.
        Assert.All(bubbles, bubble => Assert.Single(bubbles, other => other.overlaps(bubble)));
        foreach (var talker in talkers)
        {
            var tip = talker.dialogue!.find("Tail")!.require<SpriteRenderer>().bounds.center.x;
            var figure = talker.node.require<Collider>().bounds;
            Assert.InRange(tip, figure.xMin, figure.xMax);
            Assert.Equal(bottom, talker.dialogue.require<SpriteRenderer>().bounds.yMin, 3);
        }
        // Far enough apart, all three are heard.
        if (apart > 2)
            Assert.Equal(3, talkers.Count);
    }

    [Fact]
    public void figuresOfAKindShareOneControllerAndEachKindPlaysItsOwnClips()
    {
        var other = SampleActors.place(scene, (2, 0));
        // Because the controller is shared, changing one actor's clips must not write into it; the
        // last assertion would then find naga clips on the orc.
        Assert.Same(actor.animator!.controller, other.animator!.controller);

        other.changeAnimator(Monster.getFilenameByType(Monster.Type.Naga));

        // Only idle and walk are replaced; the attack state keeps the orc's clip.
        Assert.Equal(
            ["naga-idle", "naga-walk", "orc-attack"],
            other.animator.controller!.states.Select(state => state.clip.name)
        );
        Assert.Equal(
            ["orc-idle", "orc-walk", "orc-attack"],
            actor.animator.controller!.states.Select(state => state.clip.name)
        );
    }

    [Fact]
    public void anEmotionOutlastsTheSentenceThatItReplacedButNotThePose()
    {
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 1);
        actor.showEmotion(MonsterSprite.Emotion.Happy);
        // Two seconds is past the one-second sentence, so a hide still pending from it would have
        // closed the bubble by now.
        host.run(2);
        Assert.True(actor.dialogue!.bActiveSelf);
        // Only the emotion's sprite is left: the sentence's text and tail are no longer children
        // of the bubble.
        Assert.Equal("Sprite", Assert.Single(actor.dialogue.children).name);

        actor.walk();
        Assert.False(actor.dialogue.bActiveSelf);
    }

    [Fact]
    public void eachSentenceStaysItsOwnTimeOnTheWaitOfTheLast()
    {
        actor.speak("S_SPEAK_CANT_MOVE_THERE", duration: 1);
        var wait = actor.autoHideSpeakRoutine;
        host.run(0.8f);
        // A new sentence begins its own time: the last one's is not left to take it away.
        actor.speak("S_SPEAK_OKAY", duration: 1);
        Assert.Same(wait, actor.autoHideSpeakRoutine);
        // 1.3 s after the first sentence but only 0.5 s into the second: still visible. The next
        // 0.7 s makes 1.2 s and passes the second's limit.
        host.run(0.5f);
        Assert.True(actor.dialogue!.bActiveSelf);
        host.run(0.7f);
        Assert.False(actor.dialogue.bActiveSelf);

        // The earlier wait has run out by now, yet the same routine object serves again, this time
        // with a shorter duration.
        actor.speak("S_SPEAK_OKAY", duration: 0.5f);
        Assert.Same(wait, actor.autoHideSpeakRoutine);
        host.run(0.3f);
        Assert.True(actor.dialogue.bActiveSelf);
        host.run(0.4f);
        Assert.False(actor.dialogue.bActiveSelf);
    }

    [Fact]
    public void aRegularsCrownStepsAsideForItsWishAndComesBackAfter()
    {
        actor.dataobj.bCustomer = true;
        var crown = actor.showSign(MonsterSprite.Sign.VIP)!;
        actor.think(1, MonsterSprite.THOUGHT_GOLD);
        host.step(2);
        Assert.False(crown.bActiveSelf, "The crown lies on the wish.");

        // The thought lasts one second, so the crown must have returned by itself, with no second
        // showSign.
        host.run(1.5f);
        Assert.True(crown.bActiveSelf);

        // One taken away meanwhile stays away.
        actor.think(1, MonsterSprite.THOUGHT_GOLD);
        // The crown is already hidden by the thought here. hideSign must also cancel its return,
        // or the end of the thought would switch it on again.
        actor.hideSign();
        host.run(1.5f);
        Assert.False(crown.bActiveSelf);
    }

    [Fact]
    public void effectsAndHeldItemsKeepTheirPlaceInTheDrawingOrder()
    {
        Node aura = actor.createAuraAnimation("Aura", Color.white)!;
        Node fear = actor.createFearAnimation("Fear")!;
        Node stick = actor.createHoldingTool(BossItem.Type.Stick);
        // Asking for an effect by a name already in use returns the existing node instead of
        // stacking a second one.
        Assert.Same(fear, actor.createFearAnimation("Fear"));

        // Moved after the parts were made, so they must follow the actor's new order rather than
        // keep the one from their creation.
        actor.setFootPos((0, -3));
        int order = actor.initSortingOrder(MonsterSprite.SORTING_ORDER_OFFSET);

        // Offsets from the actor's own order: the aura lies 99 below it, the fear effect 5 above
        // and the tool 101 above.
        Assert.Equal([-99, 5, 101], new[] { aura, fear, stick }.Select(part => MyUtils.getSortingOrder(part) - order));
    }

    [Fact]
    public void theDeadKeepLyingUntilTheyHaveHitPointsAgain()
    {
        actor.changeDirection(bRight: true);
        actor.createStunnedAnimation("Stunned");
        actor.dataobj.hp = 0;
        actor.die();
        // Walking must have no effect on a dead actor: it stays rotated by -90, and dying has also
        // emptied the effect panel of the stun.
        actor.walk();
        Assert.Equal(
            (MonsterSprite.AnimStatus.Dead, -90, 0),
            (actor.animStatus, actor.node.rotation, actor.effectPanel!.childCount)
        );

        actor.dataobj.hp = 1;
        actor.idle();

        // Getting up clears the rotation but must keep the side the actor faced before it died.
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
        // 4.9 s after the first call but 2.9 s after the second, so the bar is visible only if the
        // second call restarted the three seconds. The later 0.6 s makes 3.5 s.
        host.run(2.9f);
        Assert.True(actor.healthBar!.bActiveInHierarchy);
        // The bar's width is the share of hit points left: 25 / 100 = 0.25.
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

        // Seven calls leave three nodes. The names are sorted so that the order in which the
        // effects were made does not matter.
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

        // The fade may change opacity only; one that wrote a whole colour would lose the shirt's
        // red.
        Assert.Equal(red, MyUtils.getColor(clerk.tshirt));
        Assert.Equal(1, MyUtils.getOpacity(clerk.body));
    }
}
