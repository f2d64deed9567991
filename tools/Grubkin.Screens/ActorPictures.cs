namespace Grubkin.Screens;

/// <summary>Everything that an actor can say, wear, hold or suffer.</summary>
static class ActorPictures
{
    const int COLUMNS = 8;
    const float COLUMN_WIDTH = 1.9f;
    const float ROW_HEIGHT = 2.5f;

    /// <summary>The column of action buttons down the right side of a phone, in world units; the pause button takes as much on the left.</summary>
    const float BUTTONS_WIDTH = 0.8f;

    /// <summary>Below the counters and the pause button, less a figure's height; above the bar of buttons.</summary>
    const float TOP_ROOM = 3.6f;
    const float FOOT_ROOM = 1.5f;
    const float NARROW_ROW_HEIGHT = 2.4f;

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
        var spots = spotsFor(looks.Length, middle);
        looks = looks.Take(spots.Count).ToArray();
        var actors = spots.Select(spot => SampleActors.place(fight.scene, spot)).ToList();
        clearRoadsideAround(fight.scene, actors);
        game.run(0.1f);
        foreach (var (actor, look) in actors.Zip(looks))
            look(actor);
        game.run(0.28f);
    }

    /// <summary>
    /// Where each figure stands: eight to a row on a wide screen; on a narrow one as many as fit left of the column of
    /// buttons, in as many rows as fit between the counters and the bar at the foot, and no more.
    /// </summary>
    static List<Vector2> spotsFor(int count, Vector2 middle)
    {
        var view = MyUtils.getCameraBounds();
        float width = view.width - BUTTONS_WIDTH;
        if (width >= COLUMNS * COLUMN_WIDTH)
            return Enumerable
                .Range(0, count)
                .Select(i => middle + new Vector2(i % COLUMNS * COLUMN_WIDTH - 7.1f, 1.1f - i / COLUMNS * ROW_HEIGHT))
                .ToList();

        // The pause button takes the upper left corner as the buttons take the right.
        int columns = Math.Max(1, (int)((width - BUTTONS_WIDTH) / COLUMN_WIDTH));
        float top = view.yMax - TOP_ROOM;
        int rows = (int)((top - view.yMin - FOOT_ROOM) / NARROW_ROW_HEIGHT) + 1;
        float left = view.center.x - (columns - 1) * COLUMN_WIDTH / 2;
        return Enumerable
            .Range(0, Math.Min(count, columns * rows))
            .Select(i => new Vector2(left + i % columns * COLUMN_WIDTH, top - i / columns * NARROW_ROW_HEIGHT))
            .ToList();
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
