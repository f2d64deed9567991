/*
 * Registers the wizard sprite with five looks, three in pointed hats, one in a turban and one in a
 * cowl. body paints a pose from the far sleeve forward, and robe, staff and orb go down before the
 * near sleeve, which covers them.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A starry robe, a pointed hat and an orb on a staff.</summary>
static class Wizard
{
    const string SPARKLE = ".3. 343 .3.";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "wizard",
            body,
            Faces.human,
            h => h.sideburns(Bone).longBeard(Bone).pointedHat(Blue),
            h => h.lashes(Violet).flowing(Ember).pointedHat(Violet, Teal),
            h => h.tanned().longBeard(Slate).turban(Bone, Red),
            h => h.freckled().grinning().cropped(Wood).spectacles().pointedHat(Red),
            h => h.frowning().longBeard(Steel).cowl(Night).circlet(Gold, Teal)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 31, waist: 46, shoulder: 7, armLength: 12);
        s.sleeve(Side.Far, Blue, Gold, Bone);
        s.legs(Blue, 2, Red, toe: 6);
        Mask robe = s.part(s.robe(6, 10), Blue);
        s.dye(robe.below(57), Gold).darken(line(32, s.hip + 1, 31 + pose.sway, 56));
        s.belt(robe, Violet, s.hip - 2);
        // Crease and sparkles take the same sway, so the lower robe swings as one piece of cloth.
        s.grid(26 + pose.sway, 51, SPARKLE, Gold).grid(35 + pose.sway, 52, SPARKLE, Gold);
        var (x, y) = s.shaft(Wood, top: 25, lean: 7);
        // The crook starts left of the staff's end, passes under it and curls up to the right,
        // tapering as it goes. The orb is painted next, into the hollow, so moving one means
        // moving the other.
        s.part(
            limb((x - 3, y - 3, .7), (x, y + 1, 1.4), (x + 5, y - 1, 1), (x + 6, y - 6, .9), (x + 3, y - 10, .6)),
            Wood
        );
        s.part(oval(x + 1, y - 5, 3.2), Teal, gloss: true);
        s.sleeve(Side.Near, Blue, Gold, Bone);
        return s;
    }
}
