using static Grubkin.Game.Flipbook;

namespace Grubkin.Game;

/// <summary>The templates of spells, and of the things by which an elite enemy is known.</summary>
static class BattleEffects
{
    const string SHEET = Const.DEFAULT_SPRITE_SHEET_NAME;

    [TemplateSet]
    static IEnumerable<Template> templates() =>
        [
            new("explosion", () => once("fx_explosion", 0.06f)),
            new("anim_icicle", () => once("fx_icicle", 0.07f)),
            new("particle_healing_effect", buildHealingBurst),
            new("particle_healing_beam", buildHealingBeam),
            new("MagicalShield", () => loop("fx_shield", 0.08f)),
            new("Charge Path", () => loop("fx_charge_path", 0.08f)),
            new("static_bomb", () => loop("fx_held_bomb", 0.1f)),
            new("poison_potion", () => loop("fx_held_poison", 0.2f)),
            new("lightning_aura_tmpl", () => loop("fx_lightning_aura", 0.08f)),
            new("frozen_aura_tmpl", () => loop("fx_frost_aura", 0.14f)),
        ];

    /// <summary>
    /// Unpacks the frames of the spells and marks while a fight's scene is set up, as
    /// <see cref="ActorEffects.unpackForAFight"/> does for the fighters' own animations. The sparkles are left
    /// out: a beam of them carries a bullet of its own.
    /// </summary>
    public static void unpackForAFight()
    {
        foreach (var template in templates())
        {
            if (!template.name.StartsWith("particle_", StringComparison.Ordinal))
                template.instantiate().destroy();
        }
    }

    static Node buildHealingBurst()
    {
        var motes = healingMotes();
        (motes.burst, motes.duration, motes.spawnSize) = (9, 0.1f, (1, 0.9f));
        (motes.lifetime, motes.speed, motes.direction) = ((0.6f, 0.9f), (0.7f, 1.6f), (85, 95));
        return new Node("Healing").with(motes).with(new ParticleEffectAutoDestroy());
    }

    static Node buildHealingBeam()
    {
        var motes = healingMotes();
        (motes.bLoop, motes.bWorldSpace, motes.rate) = (true, true, 60);
        (motes.lifetime, motes.speed, motes.endSize) = ((0.25f, 0.4f), (0, 0.4f), 0.4f);
        return new Node("Healing Beam").with(motes).with(new Bullet());
    }

    static ParticleEmitter healingMotes() =>
        new()
        {
            sprites = [.. Flipbook.findClip("fx_mote", SHEET)!.frames.Select(frame => frame.sprite!)],
            sortingOrder = SortingOrders.OVERLAY,
        };
}
