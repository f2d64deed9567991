using static Grubkin.Game.Flipbook;

namespace Grubkin.Game;

/// <summary>The templates of the animations that play on and round an actor.</summary>
static class ActorEffects
{
    const string SHEET = Const.DEFAULT_SPRITE_SHEET_NAME;
    const float TREMBLE = 0.015f;

    [TemplateSet]
    static IEnumerable<Template> marks() =>
        [
            new("anim_running", () => loop("fx_dust", 0.07f)),
            new("fear_anim_tmpl", () => loop("fx_fear", 0.12f)),
            new("chaos_anim_tmpl", () => loop("fx_chaos", 0.1f)),
            new("stun_anim_tmpl", () => loop("fx_stun", 0.08f)),
            new("fragile_anim_tmpl", () => loop("fx_fragile", 0.2f)),
            new("taunt_anim_tmpl", () => loop("fx_taunt", 0.15f)),
            new("curse_anim_tmpl", () => loop("fx_curse", 0.15f).with(new Shaking { distance = TREMBLE })),
            new("slow_anim_tmpl", () => loop("fx_slow", 0.3f).with(new Shaking { distance = TREMBLE })),
            new("aura_anim_tmpl", () => loop("fx_aura", 0.09f)),
            new("effect1_anim_tmpl", () => loop("fx_ripple", 0.09f)),
            new("anim_whirl_attack_tmpl", () => loop("fx_whirl", 0.05f)),
            new("anim_cast_magic_tmpl", () => loop("fx_cast", 0.07f)),
            new("anim_smoke_puff_tmpl", () => once("fx_smoke", 0.06f)),
            new("shockwave2_anim_tmpl", () => once("fx_shockwave", 0.05f)),
            new("particle_1", buildSparkles),
        ];

    [TemplateSet]
    static IEnumerable<Template> spells() =>
        [
            new("EffectsPack/MyBleedingAnim", () => once("fx_blood", 0.06f)),
            spell("poisonous_fog__appear", () => once("fx_fog_rising", 0.1f)),
            spell("poisonous_fog__retain", () => loop("fx_fog", 0.12f)),
            spell("transfer", () => once("fx_transfer", 0.07f)),
            spell("speed_up", () => once("fx_speed_up", 0.08f)),
            spell("attack_up", () => once("fx_attack_up", 0.08f)),
            spell("frozen_retain", () => loop("fx_ice", 0.2f)),
            spell("frozen_disappear", () => once("fx_thaw", 0.12f)),
            spell("poisoning_retain", () => loop("fx_poisoned", 0.12f)),
            spell("bubble_attack", () => once("fx_bubbles", 0.09f)),
            spell("treatment", () => once("fx_healing", 0.09f)),
            spell("divine_arrow", () => once("fx_divine_arrow", 0.06f)),
            spell("blast", () => once("fx_blast", 0.06f)),
            spell("MyBlast", () => once("fx_blast", 0.04f)),
        ];

    /// <summary>Spells that nothing in the game casts, whose frames need not wait for a fight.</summary>
    static readonly HashSet<string> NEVER_CAST =
    [
        "EffectsPack/bubble_attack",
        "EffectsPack/treatment",
        "EffectsPack/divine_arrow",
        "EffectsPack/blast",
        "EffectsPack/MyBlast",
    ];

    /// <summary>
    /// Unpacks the frames of every animation that a fight may show on its fighters, and loads the sounds it may play,
    /// while its scene is set up: the first war cry or spell of a fight would otherwise unpack its frames in the middle
    /// of it.
    /// </summary>
    public static void unpackForAFight()
    {
        foreach (var template in marks().Concat(spells()))
        {
            if (!NEVER_CAST.Contains(template.name))
                template.instantiate().destroy();
        }
        BattleEffects.unpackForAFight();
        AudioClip.loadAll("Sounds");
    }

    /// <summary>A spell hangs from the effect panel, above the head, and is drawn from the feet.</summary>
    static Template spell(string name, Func<Node> buildArt) =>
        new(
            $"EffectsPack/{name}",
            () =>
            {
                Node art = buildArt();
                art.localPosition = (0, -MonsterSprite.EFFECT_PANEL_HEIGHT);
                var root = new Node(name).add(art);
                if (art.getComponent<AnimationAutoDestroy>() != null)
                    root.addComponent(new AutoDestroyer { delay = art.require<AnimationPlayer>().stateLength });
                return root;
            }
        );

    static Node buildSparkles() =>
        new Node("Sparkles")
            .with(
                new ParticleEmitter
                {
                    sprites = [.. Flipbook.findClip("fx_spark", SHEET)!.frames.Select(frame => frame.sprite!)],
                    bLoop = true,
                    rate = 14,
                    spawnSize = (0.9f, 0.3f),
                    lifetime = (0.6f, 1),
                    speed = (0.8f, 1.5f),
                    direction = (85, 95),
                }
            )
            .with(new ParticleEffectAutoDestroy());
}
