namespace Grubkin.Content.Monsters;

/// <summary>The hired help: a tubby, lop-eared sprout, with room on its shirt for the shop's logo.</summary>
static class Employee
{
    // Where the game holds the shirt, and the logo on it.
    static readonly Pivot chest = new(.5 - .0155 / 2, .5 - .609 / 2);

    static readonly Head head = new(
        [Ember, Bone, Rose],
        10,
        (10, 1),
        [(4, 7), (10, 7)],
        null,
        """
        .......3333333..........
        .....33444443332........
        ....3444444333332.......
        ...344444333333322.332..
        .23344433333333322344332
        23333333333333333224ii32
        2333*#3333*##3332223ihh2
        2233##3333###33322213hh2
        2133##3443###33322213h22
        1133##3443###3332221.322
        .33333d##d3333332221.221
        .3ii3eeeeed33ii32221..1.
        .333e0eeee0d33332221....
        ..33ee0000dd3332221.....
        ...23deiiddc332221......
        .....22cccc22111........
        """
    )
    {
        // The same face serves for a nap, so the eyes are only closed.
        dead = h => h.type(4, 6, "33....333 33....333 #3.3.#333# 3##...###.", Ember),
    };

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas)
    {
        atlas.addCreature(
            "employee",
            body,
            head,
            h => h.wear(-2, -5, "..ed. .eddc ..dc. ..3.. .3... .2...", Ember, Leaf),
            h => h.cap(Blue),
            h => h.bow(Rose),
            h => h.topknot(Earth).spectacles(Slate),
            h => h.bandana(Teal)
        );
        atlas.add("employee-tshirt_1", shirtAlone(Pose.stand), chest);
        atlas.add("employee-tshirt_2", shirtAlone(Pose.take), chest);
    }

    static Rig rig(Pose pose) => new(pose, neck: 43, waist: 55, shoulder: 11, armLength: 7);

    static Rig body(Pose pose)
    {
        var s = rig(pose with { swing = pose.swing / 2, far = shortened(pose.far), near = shortened(pose.near) });

        s.legs(Ember, 2.5, Earth);
        s.arm(Side.Far, Ember, 2);
        s.arm(Side.Near, Ember, 2);
        return shirt(s);
    }

    static Step shortened(Step step) => new(step.x * 4 / 5, step.lift / 2);

    static Rig shirt(Rig s)
    {
        int t = s.top;
        Mask sleeves = limb((23, t + 4, 2.4), (s.pose.bReach ? 21 : 23, t + 5, 2.2)) | oval(41.5, t + 4, 2.8, 2.5);
        s.part(sleeves, Grey, dark: 1);
        s.part(clippedBox(24, t, 17, 14, 2) | oval(32, t + 8, 9, 5), Grey, edge: false);
        s.darken(line(25, t + 12, 39, t + 12) | line(40, t + 5, 40, t + 7));
        return s;
    }

    // The shirt is drawn over the head, so it leaves a gap for the chin.
    static Picture shirtAlone(Pose pose)
    {
        var s = shirt(rig(pose));
        return s.picture().erase(new Portrait(head, s.top).canvas.picture().solid);
    }
}
