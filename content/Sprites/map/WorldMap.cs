/*
 * Paints the world map, its fog and the carriage into the map sheet. In paintMap one canvas passes
 * through sea, ground and road in that order, each covering part of the last, and Geography says
 * which site owns a pixel, with null for sea. Each site then paints its fields or pools and yields
 * a list of things to stand on it. The canvas becomes a picture after that, and the things are
 * planted on the picture by the row of their feet. Masks handed from step to step keep trees off
 * roads, clearings and patches.
 */
using Grubkin.Content.Place;
using static Grubkin.Content.Map.Landmarks;

namespace Grubkin.Content.Map;

/// <summary>The world map: 44 lands along one winding road, and the fog that hides them.</summary>
static class WorldMap
{
    /// <summary>The desktop shows the map at 1.2 times its size; there its pixels are as large as the shop's.</summary>
    const float PIXELS_PER_UNIT = 32 * 1.2f;
    /// <summary>
    /// Multiplies the pixels per unit, so a larger value makes the fog smaller: 38.4 * 1.4 = 53.76,
    /// which makes 144 pixels about 2.7 units wide.
    /// </summary>
    const float FOG_SCALE = 1.4f;
    /// <summary>
    /// Height of the cliff face in rows. The loop in paintSea starts at 1 because the coast row
    /// itself is the first of the six.
    /// </summary>
    const int CLIFF = 6;
    /// <summary>
    /// In sightOf the boss test stands first, so it wins over the country: site 10 gets a fortress
    /// whatever its land, and the last site gets the royal one even though 44 is no multiple of 5.
    /// </summary>
    const int BOSS_INTERVAL = 5;

    [Painter(Sheet.Map)]
    static void paintMap(Atlas atlas)
    {
        var world = new Geography();
        var c = new Canvas(Geography.WIDTH, Geography.HEIGHT);
        Mask land = c.where((x, y) => world[x, y] != null);
        paintSea(c, land);
        paintGround(c, world);
        Mask taken = paintRoad(c, world, land);

        List<(Picture look, int x, int foot)> things = [];
        foreach (var site in world.sites)
        {
            // Looks no further than 110 pixels from the site, which spares a scan of the whole map
            // and still covers the 90 that scatter reaches.
            Mask ground = Mask.of(new Area(site.x, site.y, site.x, site.y).grown(110), (x, y) => world[x, y] == site);
            // Things rise from their feet, so one standing below the clearing can hide it. The
            // kept box is 14 rows deeper in rocky lands because the tallest scattered peak is 32
            // rows high.
            Mask free =
                ground.shrink(4) - taken - box(site.x - 30, site.y - 30, 62, site.country == Country.Rocky ? 76 : 62);
            // Thirteen rows up puts the foot just behind the clearing, whose half height is 11.
            things.Add((sightOf(site, bLast: site == world.sites[^1]), site.x, site.y - 13));
            things.AddRange(scatter(site, free - paintPatches(c, site, free)));
        }

        // Taken after the loop because paintPatches still draws on the canvas there; paint added
        // to the canvas later would not belong to this step.
        Picture map = c.picture(outline: false);
        // Lower feet are nearer the viewer, so they are planted later and overlap what stands
        // behind. Milestones follow separately and stay in front of it all.
        foreach (var thing in things.OrderBy(thing => thing.foot))
            map.plant(thing);
        foreach (var site in world.sites)
            map.plant((milestone(site.index), site.x + 24, site.y + 24));
        map.stamp(ship(), 6, 186)
            .stamp(serpent(), 214, 16)
            .stamp(ship().flippedX(), 1104, 470)
            .stamp(serpent(), 1050, 716);
        atlas.add("world_map", map, pixelsPerUnit: PIXELS_PER_UNIT);
    }

    [Painter(Sheet.Map)]
    static void paintFog(Atlas atlas)
    {
        for (int look = 1; look <= 3; look++)
        {
            var c = new Canvas(144, 104);
            c.fill(oval(72, 52, 52, 32), Steel, 2);
            // Seeding with the look number gives the three fogs different shapes.
            var noise = new Noise(look);
            foreach (
                var (x, y) in new[] { (50, 26), (90, 28), (28, 48), (116, 50), (70, 48), (44, 72), (100, 72), (72, 78) }
            )
                billow(c, x + noise.between(-4, 4), y + noise.between(-3, 3), noise);
            atlas.add($"fog_{look}", c.picture(outline: false), pixelsPerUnit: PIXELS_PER_UNIT * FOG_SCALE);
        }
    }

    [Painter(Sheet.Map)]
    static void paintCarriage(Atlas atlas)
    {
        const float CARRIAGE_SCALE = 0.3f;

        // The room below lifts it clear of the party that stands before it.
        for (int frame = 1; frame <= 2; frame++)
            atlas.add(
                $"map_carriage_{frame}",
                carriage(jolt: frame - 1).cropped(0, 0, 34, 42),
                pixelsPerUnit: PIXELS_PER_UNIT * CARRIAGE_SCALE
            );
    }

    /// <summary>
    /// Seven lobes surround the middle, as 7 * .9 = 6.3 already exceeds a full turn. A lobe reaches
    /// at most 15 + 9 = 24 columns sideways, so the outermost billows, at 28 - 4 and 116 + 4, just
    /// fill the 144 columns of the fog canvas.
    /// </summary>
    static void billow(Canvas c, int x, int y, Noise noise)
    {
        Mask puff = oval(x, y, 19, 14);
        for (double turn = 0; turn < Math.Tau; turn += .9)
            puff |= oval(x + Math.Cos(turn) * 15, y + Math.Sin(turn) * 11, noise.range(6, 9));
        // Intersecting the puff with itself shifted up and left keeps each lighter tone inside the
        // puff and away from its lower right.
        c.fill(puff, Steel, 2).fill(puff & puff.shift(-1, -3), Steel, 3).fill(puff & puff.shift(-4, -13), Steel, 4);
    }

    static void paintSea(Canvas c, Mask land)
    {
        // Starts from land pixels with sea directly below; each pass of the loop then adds one row
        // downwards.
        Mask cliffs = land.where((x, y) => !land[x, y + 1]);
        for (int drop = 1; drop < CLIFF; drop++)
            cliffs |= cliffs.shift(0, 1);
        Mask shore = (land | cliffs.shift(0, 1)).grow();
        c.fill(c.all, Blue, 2).fill(shore.grow(7), Blue, 3).fill(shore, Ice, 4);

        var noise = new Noise(3);
        for (int i = 0; i < 2600; i++)
        {
            var (x, y) = (noise.between(0, c.width), noise.between(0, c.height));
            // Tone 2 marks open water, since the shallows are 3 and the shore is 4. The test works
            // because no ground is painted yet, and it also keeps a wave from starting on an
            // earlier one.
            if (c.toneAt(x, y) == 2)
                c.grid(x, y, noise.pick(".33..33. 3..33..3", "3333", ".44. 3..3"), Blue);
        }
        // For a coast at row 100 the mask holds rows 100 to 105 and the paint covers 101 to 106.
        // Row 106 lies outside the mask and gets tone 0, a dark foot. Where a cliff falls across
        // other land, paintGround covers it afterwards.
        c.fill(
            cliffs.shift(0, 1),
            Earth,
            (x, y) =>
                !cliffs[x, y] ? 0
                : Noise.at(x / 2, y / 5) < .4 ? 1
                : 2
        );
    }

    static void paintGround(Canvas c, Geography world)
    {
        foreach (
            var (country, ramp, tone, patches, patchTone) in new[]
            {
                (Country.Plain, Leaf, 3, Moss, 3),
                (Country.Rocky, Sand, 2, Earth, 3),
                (Country.Forest, Leaf, 2, Pine, 2),
                (Country.Swamp, Moss, 1, Moss, 2),
            }
        )
        {
            Mask ground = c.where((x, y) => world[x, y]?.country == country);
            c.fill(ground, ramp, tone)
                .fill(ground.where((x, y) => Noise.smooth(x, y * 1.6, 20, 4) > .62), patches, patchTone);
            // Three pixels make a tuft: two tips with a gap between them and a root below.
            Mask tufts = ground.speckle(.006, seed: 2);
            c.darken((tufts | tufts.shift(2, 0) | tufts.shift(1, 1)) & ground);
        }
        // A border between two lands is darkened on its left or upper side alone, so it stays one
        // pixel wide. The left neighbour counts only when it is sea.
        c.darken(
            c.where(
                (x, y) =>
                    world[x, y] is { } here
                    && (world[x + 1, y] != here || world[x - 1, y] == null || world[x, y + 1] != here)
            )
        );
        c.lighten(c.where((x, y) => world[x, y] != null && world[x, y - 1] == null));
    }

    /// <summary>Returns the ground that must stay clear of trees.</summary>
    static Mask paintRoad(Canvas c, Geography world, Mask land)
    {
        Mask road = union(world.sites.Zip(world.sites.Skip(1), stretch));
        // Includes up to two pixels of land at each shore, so a bridge rests on the bank instead
        // of ending at the water.
        Mask bridges = road.grow(2) - land.shrink(2);
        c.fill(road.grow() & land, Earth, 2).fill(road, Sand, 3).darken(road.speckle(.06));
        c.contact(bridges)
            .fill(bridges, Wood, (_, y) => y % 3 == 0 ? 2 : 3)
            .shade(bridges.edge(-1, 0) | bridges.edge(1, 0), 1);
        foreach (var site in world.sites)
        {
            Mask clearing = oval(site.x, site.y, 19, 11);
            c.fill(clearing.grow() - road, Earth, 2).fill(clearing, Sand, 3).lighten(clearing.shrink(4).rim);
        }
        // The copies shifted down 10 and 16 rows bar feet from below the road, where a tree would
        // rise over it.
        return road.grow(5) | road.shift(0, 10) | road.shift(0, 16);
    }

    static Mask stretch(Site from, Site to)
    {
        const int STEPS = 16;
        bool bAcross = Math.Abs(to.x - from.x) > Math.Abs(to.y - from.y);
        (double, double, double) joint(int step)
        {
            double share = (double)step / STEPS;
            // A full sine wave bends mostly horizontal stretches by 8 down at step 4 and 8 up at
            // step 12. It is zero at both ends, so neighbouring stretches meet at the site.
            double bend = Math.Sin(share * Math.Tau) * (bAcross ? 8 : 0);
            return (from.x + (to.x - from.x) * share, from.y + (to.y - from.y) * share + bend, 2.6);
        }
        return limb([.. Enumerable.Range(0, STEPS + 1).Select(joint)]);
    }

    /// <summary>Fields on the plains and pools in the swamps; returns what they cover.</summary>
    static Mask paintPatches(Canvas c, Site site, Mask free)
    {
        if (site.country == Country.Swamp)
        {
            // Shrinking and growing again drops pools too thin to survive the shrink.
            Mask pools = free.where((x, y) => Noise.smooth(x, y * 1.7, 19, 7) > .56).shrink(2).grow(2);
            Ramp water = site.index % 2 == 0 ? Teal : Violet;
            c.fill(pools.grow(), Moss, 0).fill(pools, water, 2).darken(pools.edge(0, -2));
            Mask glints = pools.shrink(2).speckle(.015);
            c.fill(glints | glints.shift(1, 0), water, 4);
            return pools;
        }
        if (site.country != Country.Plain)
            return Mask.none;

        // The overlap with the free ground trims the field, so it can come out ragged or empty
        // near a road or border.
        Mask field = clippedBox(site.x - 44, site.y + 26, 34, 19, 2) & free.grow(2);
        c.fill(field.grow(), Earth, 2)
            .fill(
                field,
                Gold,
                (x, y) =>
                    y % 3 == 0 ? 2
                    : x % 2 == 0 ? 4
                    : 3
            );
        // Reaches 14 rows below the field so that nothing planted there hides it.
        return field.grow(4) | field.shift(0, 14);
    }

    /// <summary>What stands behind a land's clearing.</summary>
    static Picture sightOf(Site site, bool bLast) =>
        (site.country, site.index % 2) switch
        {
            _ when bLast || site.index % BOSS_INTERVAL == 0 => fortress(bLast ? Red : Blue, bRoyal: bLast),
            (Country.Plain, 0) => windmill(),
            (Country.Plain, _) => cottage(Red),
            (Country.Rocky, _) => peak(44, Slate, bSnow: true),
            (Country.Forest, 0) => cottage(Sand),
            (Country.Forest, _) => oak(Ember),
            (_, 0) => cottage(Plum),
            _ => deadTree(),
        };

    /// <summary>
    /// Throws 900 random spots and keeps those that fit, so the count varies and no free ground
    /// gives an empty list. A look listed twice is picked twice as often. Spacing is checked within
    /// this site alone; neighbours are held apart by the shrunken ground.
    /// </summary>
    static List<(Picture look, int x, int foot)> scatter(Site site, Mask free)
    {
        (int spacing, Picture[] looks) = site.country switch
        {
            Country.Plain => (
                23,
                new[] { oak(Leaf), oak(Lime), sheep(), sheep(), cottage(Blue), oak(Rose), boulder() }
            ),
            Country.Rocky => (
                18,
                [peak(30, Slate, true), peak(22, Slate, false), peak(18, Earth, false), boulder(), crystals(Ice)]
            ),
            Country.Forest => (11, [fir(), fir(), oak(Leaf), oak(Leaf), oak(Moss)]),
            _ => (14, [deadTree(), deadTree(), reeds(), reeds(), toadstool(Plum), oak(Pine)]),
        };

        var noise = new Noise(site.index);
        List<(Picture look, int x, int foot)> placed = [];
        for (int attempt = 0; attempt < 900; attempt++)
        {
            var (x, y, look) = (site.x + noise.between(-90, 90), site.y + noise.between(-90, 90), noise.pick(looks));
            // Tests the ground a third of the width to either side of the foot, so a 24-wide oak
            // needs free pixels 8 to the left and right.
            int half = look.width / 3;
            if (
                free[x - half, y]
                && free[x + half, y]
                && placed.TrueForAll(other => double.Hypot(other.x - x, other.foot - y) >= spacing)
            )
                placed.Add((look, x, y));
        }
        return placed;
    }
}
