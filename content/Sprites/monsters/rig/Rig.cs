namespace Grubkin.Content.Monsters;

/// <summary>The side of a body away from the viewer, which is on the left, or towards them.</summary>
enum Side
{
    Far,
    Near,
}

/// <summary>A canvas with joints, on which one pose of a body is painted from back to front. Everyone faces left.</summary>
/// <param name="neck">The row of the neck when standing.</param>
/// <param name="waist">The row of the hips when standing.</param>
/// <param name="shoulder">Half the width of the shoulders.</param>
sealed class Rig(Pose pose, int neck, int waist, int shoulder, int armLength) : Canvas(SIZE, SIZE)
{
    public const int SIZE = 64;
    public const int NECK_X = 30;

    /// <summary>The last row of a sole. Its outline lies below it.</summary>
    public const int GROUND = 60;

    // Held weapons, potions and spells appear at this height whatever the size of their owner.
    const int REACH_Y = 41;
    const string OPEN_HAND = ".....43. 43...43. 4433333. .4333332 ..22222.";
    const string BIG_HAND = "......443. 443...433. 4443.44333 4433333333 .433333332 ..3333322. ...22222..";

    public static readonly Side[] sides = [Side.Far, Side.Near];

    public Pose pose { get; } = pose;
    public int top { get; } = neck + pose.bob;
    public int hip { get; } = waist + pose.bob;

    /// <summary>The tones that a limb on that side drops.</summary>
    public static int shadeOf(Side side) => side == Side.Far ? 1 : 0;

    public Step stepOf(Side side) => side == Side.Far ? pose.far : pose.near;

    public (double x, double y) hipOf(Side side) => (33 + stepOf(side).x * (.35 + shoulder / 25.0), hip);

    public (int x, int y) ankleOf(Side side) =>
        (33 + (int)Math.Round(stepOf(side).x * (.45 + shoulder / 16.0)), GROUND - 2 - stepOf(side).lift);

    public (int x, int y) kneeOf(Side side)
    {
        var (x, y) = ankleOf(side);
        return ((int)Math.Round((hipOf(side).x + x) / 2 - 1 - stepOf(side).lift * .6), (hip + y) / 2);
    }

    public (int x, int y) shoulderOf(Side side) => (side == Side.Near ? 32 + shoulder : 33 - shoulder, top + 4);

    public (double x, double y) elbowOf(Side side)
    {
        var (x, y) = shoulderOf(side);
        return isReaching(side)
            ? (x - 2.5, (y + 2 * handOf(side).y) / 3.0 + 1)
            : (x + 2 * outward(side) + swingOf(side) / 2, y + armLength / 2.0);
    }

    public (int x, int y) handOf(Side side)
    {
        var (x, y) = shoulderOf(side);
        if (isReaching(side))
            return (Math.Min(x - 7, 19), Math.Clamp(y + 1, REACH_Y - 1, GROUND - 12));

        double swing = swingOf(side);
        return ((int)Math.Round(x + outward(side) - 1 + swing), (int)Math.Round(y + armLength - Math.Abs(swing) / 3));
    }

    public bool isReaching(Side side) => pose.bReach && side == Side.Far;

    /// <summary>A leg in a shoe, which rises by <paramref name="cuff"/> rows. A bare foot has the leg's ramp.</summary>
    public Mask leg(Side side, Ramp ramp, double r, Ramp shoe, int cuff = 0, int toe = 3)
    {
        var (root, knee, (x, y)) = (hipOf(side), kneeOf(side), ankleOf(side));
        Mask leg = part(limb((root.x, root.y, r), (knee.x, knee.y, r * .85), (x, y - 1, r * .6)), ramp, shadeOf(side));
        Mask foot = limb((x + .5, y + 1, 2.2), (x - toe, y + 1.5, 1.6)).above(y + 2);
        part(cuff > 0 ? foot | leg.below(y - cuff) : foot, shoe, shadeOf(side), edge: shoe != ramp);
        return leg;
    }

    public Mask legs(Ramp ramp, double r, Ramp shoe, int cuff = 0, int toe = 3) =>
        leg(Side.Far, ramp, r, shoe, cuff, toe) | leg(Side.Near, ramp, r, shoe, cuff, toe);

    /// <summary>Legs that bend back at the hock and end in hooves, or in clawed paws.</summary>
    public Mask beastLegs(Ramp ramp, double r, Ramp? hoof = null, Ramp? shin = null) =>
        beastLeg(Side.Far, ramp, r, hoof, shin) | beastLeg(Side.Near, ramp, r, hoof, shin);

    /// <summary>Pale claws on the toes of both feet.</summary>
    public void toeClaws(int toe = 3, Ramp ramp = Bone)
    {
        foreach (var (x, y) in sides.Select(ankleOf))
            grid(x - toe - 2, y + 1, ".4.. 43.4", ramp);
    }

    /// <summary>An arm ending in a fist, or in an open hand when it reaches.</summary>
    public Mask arm(Side side, Ramp ramp, double r, Ramp? hand = null, Ramp? cuff = null, bool gloss = false)
    {
        var (root, elbow, (x, y)) = (shoulderOf(side), elbowOf(side), handOf(side));
        Mask arm = limb((root.x, root.y, r * 1.15), (elbow.x, elbow.y, r * .85), (x, y, r * .8));
        Mask fist = oval(x, y, Math.Max(2, r * .9));
        int dark = isReaching(side) ? 0 : shadeOf(side);
        part(isReaching(side) ? arm : arm | fist, ramp, dark, gloss);
        if (cuff != null)
            dye(arm & oval(x, y, r + 2.5), cuff.Value);

        if (isReaching(side))
            openHand(x, y, hand ?? ramp, bBig: r > 3);
        else if (Fineness.k == 1)
            darken(
                part(fist, hand ?? ramp, dark, edge: cuff != null)
                    & dots(x - 1, y + 1, x - 1, y + 2, x + 1, y + 1, x + 1, y + 2)
            );
        else
            curledFingers(
                part(fist, hand ?? ramp, dark, edge: cuff != null),
                x,
                y,
                Math.Max(2, r * .9),
                hand ?? ramp,
                dark
            );
        return arm;
    }

    /// <summary>
    /// On a close-up a fist shows its hand, where in the world two dark pairs of pixels stand for it: four curled fingers
    /// below the line of the knuckles, each lit along its top and parted from the next by a fine crease, and the thumb
    /// laid over them.
    /// </summary>
    void curledFingers(Mask fist, int x, int y, double r, Ramp ramp, int dark)
    {
        Area b = fist.bounds;
        var (w, h) = (b.right - b.left, b.bottom - b.top);
        int knuckles = b.top + (int)(.42 * h);
        int[] creases = [.. Enumerable.Range(1, 3).Select(i => b.left + (int)(w * (.12 + .19 * i)))];
        Mask inside = fist.shrink();
        // In the shadow of a far hand the creases take the outline's tone, to show at all.
        shade(
            inside.whereFine((px, py) => py > knuckles && creases.Contains(px))
                | inside.whereFine((px, py) => py == knuckles && px < b.right - w / 5),
            dark > 0 ? 0 : 1
        );
        lighten(inside.whereFine((px, py) => py == knuckles + 1 && px < b.right - w / 5 && !creases.Contains(px)));
        part(oval(x - r * .25, y - r * .45, r * .55, r * .3), ramp, dark);
    }

    /// <summary>A hand held in a fist, on its own, as at the end of a sleeve or round a staff; a close-up shows its fingers.</summary>
    public Mask hand(double x, double y, double r, Ramp ramp, int dark = 0)
    {
        Mask fist = part(oval(x, y, r), ramp, dark);
        if (Fineness.k > 1)
            curledFingers(fist, (int)x, (int)y, r, ramp, dark);
        return fist;
    }

    /// <summary>An arm in a sleeve that widens to a trimmed cuff.</summary>
    public Mask sleeve(Side side, Ramp cloth, Ramp trim, Ramp hand)
    {
        var (root, elbow, (x, y)) = (shoulderOf(side), elbowOf(side), handOf(side));
        bool bOut = isReaching(side);
        int dark = bOut ? 0 : shadeOf(side);
        if (bOut)
            openHand(x, y, hand);
        else if (part(oval(x, y + 1, 1.8), hand, dark) is var fist && Fineness.k > 1)
            curledFingers(fist, x, y + 1, 1.8, hand, dark);

        Mask sleeve = limb(
            (root.x, root.y, 2.4),
            (elbow.x, elbow.y, 2.6),
            (x + (bOut ? 2 : 0), y + (bOut ? 1 : -2), 3.4)
        );
        sleeve = part(bOut ? sleeve.rightOf(x + 1) : sleeve.above(y - 1), cloth, dark);
        dye(bOut ? sleeve.leftOf(x + 2) : sleeve.below(y - 2), trim);
        return sleeve;
    }

    /// <summary>A palm turned up, with its wrist at the point.</summary>
    public void openHand(int x, int y, Ramp ramp, bool bBig = false) =>
        grid(x - (bBig ? 7 : 6), y - 3, bBig ? BIG_HAND : OPEN_HAND, ramp);

    /// <summary>Claws hanging from a fist of the given radius.</summary>
    public void claws(Side side, int r = 2, Ramp ramp = Bone)
    {
        var (x, y) = handOf(side);
        if (isReaching(side))
            grid(x - 8, y - 4, "4. 43", ramp);
        else
            grid(x - 2, y + r, "4.4.3 3.3.2", ramp);
    }

    /// <summary>The shape of a trunk, from the radii of its chest and waist.</summary>
    public Mask torso(double chest, double belly) => limb((32, top + chest - 2, chest), (33, hip - belly + 2, belly));

    /// <summary>The shape of a long garment that flares to the ankles and swings with the stride.</summary>
    public Mask robe(int chest, int hem, int bottom = GROUND - 2) =>
        torso(chest, chest - 1)
        | poly(33 - chest, hip - 4, 32 + chest, hip - 4, 33 + hem + pose.sway, bottom, 32 - hem + pose.sway, bottom);

    public void belt(Mask body, Ramp ramp, int y, Ramp buckle = Gold)
    {
        part(body & box(0, y, SIZE, 3), ramp, dark: 1, flat: true);
        grid(28, y - 1, "4433 4..2 3..2 3221", buckle);
    }

    /// <summary>Rows of scales: in the world a dash of shadow for each, on a close-up the rim of each as a fine arc.</summary>
    public void scales(Mask mask)
    {
        bool row(int x, int y) => (y - pose.bob) % 3 == 0 && (x + y / 3 * 2) % 4 < 2;
        int k = Fineness.k;
        if (k == 1)
        {
            darken(mask.shrink().where(row));
            return;
        }
        darken(
            mask.shrink()
                .whereFine(
                    (px, py) =>
                        row(px / k, py / k)
                        && ((px / k + py / k / 3 * 2) % 4 * k + px % k) is var along
                        && (
                            py % k == k - 1
                                ? along > 0 && along < 2 * k - 1
                                : py % k == k - 2 && (along == 0 || along == 2 * k - 1)
                        )
                )
        );
    }

    /// <summary>
    /// Short strokes of shadow that turn a smooth form into a shaggy one; on a close-up each is a fine hair that slants
    /// down and forward.
    /// </summary>
    public void fur(Mask mask)
    {
        bool tuft(int x, int y) => (x + (y - pose.bob) / 4 * 2) % 4 == 0 && (y - pose.bob + x / 4) % 4 < 2;
        int k = Fineness.k;
        if (k == 1)
        {
            darken(mask.shrink().where(tuft));
            return;
        }
        darken(
            mask.shrink()
                .whereFine(
                    (px, py) =>
                        tuft(px / k, py / k)
                        && ((py / k - pose.bob + px / k / 4) % 4 * k + py % k) is var down
                        && px % k == k - 1 - down * k / (2 * k)
                )
        );
    }

    /// <summary>The dome of a plate on the near shoulder.</summary>
    public Mask pauldron(Ramp ramp, double r, Ramp? trim = null)
    {
        var (x, y) = shoulderOf(Side.Near);
        Mask plate = part(oval(x, y, r, r - .5).above(y + 2), ramp, gloss: true);
        if (trim != null)
            dye(plate.below(y + 2), trim.Value);
        return plate;
    }

    /// <summary>A leathery wing from the back, by way of its wrist, to the tips of its fingers.</summary>
    public void batWing(Ramp bone, Ramp skin, (int x, int y) root, (int x, int y) wrist, params (int x, int y)[] tips)
    {
        List<(double x, double y)> outline = [root, wrist];
        foreach (var (tip, next) in tips.Zip([.. tips.Skip(1), (root.x, y: root.y + 6)]))
            outline.AddRange(tip, ((tip.x + next.x) * .39 + wrist.x * .22, (tip.y + next.y) * .39 + wrist.y * .22));
        part(poly([.. outline, (root.x, root.y + 6)]), skin);
        foreach (var tip in tips)
            fill(line(wrist.x, wrist.y, tip.x, tip.y), bone, 1);
        part(limb((root.x, root.y, 1.4), (wrist.x, wrist.y, 1.1), (tips[0].x, tips[0].y, .4)), bone, edge: false);
        grid(wrist.x - 1, wrist.y - 3, "4. 43", Bone);
    }

    static int outward(Side side) => side == Side.Near ? 1 : -1;

    double swingOf(Side side) => side == Side.Near ? pose.swing : -pose.swing * .8;

    Mask beastLeg(Side side, Ramp ramp, double r, Ramp? hoof, Ramp? shin)
    {
        var (root, knee, (x, y)) = (hipOf(side), kneeOf(side), ankleOf(side));
        Mask lower = limb((knee.x - 1, knee.y - 1, r * .55), (x + 2.5, y - 3, r * .42), (x + 1, y, r * .4));
        Mask thigh = limb((root.x, root.y, r), (knee.x - 1, knee.y - 2, r * .75));
        Mask paw = limb((x + 1, y + 1, 1.8), (x - 3, y + 1.5, 1.5)).above(y + 2);
        part(hoof == null ? lower | paw : lower, shin ?? ramp, shadeOf(side));
        part(thigh, ramp, shadeOf(side), edge: false);
        if (hoof != null)
            grid(x - 2, y, side == Side.Far ? ".2221 22121 21121" : ".4332 43132 32121", hoof.Value);
        else
            grid(x - 5, y + 1, ".4.. 43.4", Bone);
        return thigh;
    }
}
