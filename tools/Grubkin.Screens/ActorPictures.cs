namespace Grubkin.Screens;

/// <summary>Everything that an actor can say, wear, hold or suffer.</summary>
static class ActorPictures
{
    const int COLUMNS = 8;

    [Picture("actors/expressions")]
    static void expressions(GameHost game) =>
        lineUp(
            game,
            [
                actor => actor.speak("S_SPEAK_CANT_MOVE_THERE", speed: 10),
                actor => turned(actor).speak("S_SPEAK_CANNOT_AFFORD", speed: 10),
                actor => actor.speak("S_SPEAK_OKAY", speed: 10),
                .. Enum.GetValues<MonsterSprite.Emotion>()
                    .Select(feeling => (Action<MonsterSprite>)(actor => actor.showEmotion(feeling))),
                actor => awake(actor).think(MonsterSprite.THINK_DURATION, Weapon.getInstance(Weapon.Type.Sword, 8)),
                actor => actor.showSign(MonsterSprite.Sign.Richman),
                actor => actor.showSign(MonsterSprite.Sign.Employee),
                actor => favourite(turned(actor)).showSign(),
                actor => actor.showThiefIcon(),
                actor => actor.showAngryIcon(),
                actor => actor.showSweatIcon(),
                actor => wounded(turned(actor)).showHealthBar(),
                actor => actor.running(),
                actor => reaching(actor).createHoldingTool(BossItem.Type.Hammer),
                actor => reaching(turned(actor)).createHoldingTool(BossItem.Type.Hammer),
                actor => reaching(actor).createHoldingWeapon(Weapon.getInstance(Weapon.Type.Sword, 5)),
                actor => reaching(turned(actor)).createHoldingWeapon(Weapon.getInstance(Weapon.Type.Sword, 5)),
                actor => reaching(actor).playCastMagicAnimation(),
                actor => actor.die(),
                actor => actor.playZzzAnimation(),
                actor => actor.flash(),
            ]
        );

    [Picture("actors/effects")]
    static void effects(GameHost game) =>
        lineUp(
            game,
            [
                actor => actor.createFearAnimation("Fear"),
                actor => actor.createChaosAnimation("Chaos"),
                actor => actor.createStunnedAnimation("Stunned"),
                actor => actor.createFragileAnimation("Fragile"),
                actor => actor.createTauntAnimation("Taunt"),
                actor => actor.createCurseAnimation("Curse"),
                actor => actor.createSlowAnimation("Slow"),
                actor => actor.createAuraAnimation("Aura", MyColor.gold),
                actor => actor.createEffect1Animation("Ripple", MyColor.skyblue),
                actor => actor.createWhirlAttackAnimation(),
                actor => actor.playSmokeAnimation(),
                actor => actor.createAffectableArea(1),
                actor => actor.createParticleEffect1("Sparkles", 0, 0.3f, MyColor.gold, 2),
                actor => actor.playBleedingEffect(),
                actor => actor.playPoisionFog(),
                actor => actor.playTransferEffect(),
                actor => actor.playSpeedUpEffect(),
                actor => actor.playAttackUpEffect(),
                actor => actor.playFrozenEffect(),
                actor => actor.playPoisionEffect(),
                actor => actor.playShockwaveAnimation(),
                actor => actor.playBubbleAttackEffect(),
                actor => actor.playTreatmentEffect(),
                actor => actor.playDivineArrowEffect(),
            ]
        );

    /// <summary>
    /// In rows on the first land, cleared of its enemies, where the keeper has stepped aside: clear of the counters
    /// above, the screen's foot and the minimap in the corner.
    /// </summary>
    static void lineUp(GameHost game, Action<MonsterSprite>[] looks)
    {
        var fight = new SampleFight(game);
        fight.scene.pause();
        Vector2 middle = fight.scene.mainCamera.position;
        fight.player.node.setActive(false);
        var actors = looks
            .Select(
                (_, i) =>
                    SampleActors.place(fight.scene, middle + (i % COLUMNS * 1.9f - 7.1f, 1.1f - i / COLUMNS * 2.5f))
            )
            .ToList();
        clearRoadsideAround(fight.scene, actors);
        game.run(0.1f);
        foreach (var (actor, look) in actors.Zip(looks))
            look(actor);
        game.run(0.28f);
    }

    /// <summary>The rows are wider than the road: the trees and bushes of its sides are taken up where one stands.</summary>
    static void clearRoadsideAround(AdventureScene scene, List<MonsterSprite> actors)
    {
        var spots = actors.Select(actor => Rect.fromCenter(actor.getFootPos() + (0, 0.9f), (1.6f, 2.2f))).ToList();
        foreach (var wall in scene.mazeGenerator.wallMap.Values)
        {
            foreach (var plant in wall.node.children.Where(child => child.name == "Plant").ToList())
            {
                Rect area = MyUtils.getDrawnArea(plant);
                if (spots.Any(spot => spot.overlaps(area)))
                    plant.setActive(false);
            }
        }
    }

    static MonsterSprite turned(MonsterSprite actor)
    {
        actor.changeDirection(bRight: true);
        return actor;
    }

    static MonsterSprite awake(MonsterSprite actor)
    {
        actor.processNextActionCB = _ => { };
        actor.activate();
        return actor;
    }

    static MonsterSprite reaching(MonsterSprite actor)
    {
        actor.take();
        return actor;
    }

    static MonsterSprite wounded(MonsterSprite actor)
    {
        actor.dataobj.hp = actor.dataobj.maxHp * 2 / 3;
        return actor;
    }

    static MonsterSprite favourite(MonsterSprite actor)
    {
        (actor.dataobj.bCustomer, actor.dataobj.bFavorite) = (true, true);
        return actor;
    }
}
