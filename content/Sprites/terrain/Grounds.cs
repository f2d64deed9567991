/*
 * Paints the floor cells of the maze in two layers, and the litter that lies about on them. The
 * dirt is made of grey tones, one cell for each terrain. The covers are coloured, partly clear
 * cells in several looks: patches cuts them out of the shared blotch noise, and strew then
 * scatters specks on the patches or between them. Looks can lie side by side because the blotches
 * agree at the edges and the specks keep away from them.
 */
namespace Grubkin.Content.Terrain;

/// <summary>The floors of the maze: grey earth that the game tints, and what grows or lies on it in its own colours.</summary>
static class Grounds
{
    const int SIZE = Cell.SIZE;

    [Painter(Sheet.Terrain)]
    static void paint(Atlas atlas)
    {
        atlas.add("tile_dirt_plain", earth(1));
        atlas.add("tile_dirt_rocky", cracked(earth(2)));
        atlas.add("tile_dirt_forest", turf(earth(3)));
        atlas.add("tile_dirt_swamp", earth(4));
        for (int look = 1; look <= Cell.LOOKS; look++)
        {
            atlas.add($"tile_cover_{look}_plain", meadow(look));
            atlas.add($"tile_cover_{look}_rocky", bedrock(look));
            atlas.add($"tile_cover_{look}_forest", glade(look));
            atlas.add($"tile_cover_{look}_swamp", mire(look));
        }
    }

    [Painter(Sheet.Main)]
    static void litter(Atlas atlas)
    {
        atlas.add("dirt_grass_2", Place.Greenery.weeds(Moss));
        atlas.add(
            "dirt_stone_2",
            grounded(Canvas.typed("...4433... .44333322. 4333332221 3322222211 .22221111.", Slate))
        );
        atlas.add(
            "dirt_skull",
            grounded(Canvas.typed(".44333. 4433332 3##3##2 3##3##2 .33#32. .32322.", Bone)).tinted(new(225, 220, 225))
        );
        Mask hollow = oval(7, 4, 6.5, 3);
        atlas.add(
            "dirt_hole_2",
            new Picture(15, 9).fill(hollow, Palette.shadow).fill(hollow - hollow.shift(0, 1), Palette.shadow)
        );
    }

    /// <summary>
    /// Padding by two makes room for a shadow that is a pixel wider than the thing on each side.
    /// The centre allows for that padding: a stone of 10 by 5 gets its shadow at (7, 6), on its
    /// bottom row, with radii 6 and 2.
    /// </summary>
    static Picture grounded(Canvas thing) =>
        thing.picture().padded(2).shadow(oval(thing.width / 2.0 + 2, thing.height + 1, thing.width / 2.0 + 1, 2));

    static Picture earth(int seed)
    {
        Rgba lit = Grey.tone(4);
        // Look 0 blends the broad noise with itself, so the distance from the edge has no effect
        // here. The blotches use three seeds in a row, and the factor 7 keeps those of different
        // earths apart.
        var ground = Picture.of(
            SIZE,
            SIZE,
            (x, y) => Cell.blotches(x, y, seed * 7, 0) < .42 ? lit.mix(Grey.tone(2), .3) : lit
        );
        foreach (var (x, y) in Cell.spots(150, seed, margin: 3))
            ground.fill(box(x, y, 1 + x % 3, 1), Grey.tone(2));
        return ground;
    }

    static Picture cracked(Picture ground)
    {
        foreach (var (x, y) in Cell.spots(16, 5, margin: 20))
        {
            // Odd x gives 1 and even x gives -1, which flips the crack upside down. It reaches at
            // most 15 pixels sideways and 5 up or down, so the margin of 20 keeps it inside the
            // cell.
            int lean = x % 2 * 2 - 1;
            Mask crack =
                line(x - 14, y, x - 6, y + 3 * lean, x, y + lean, x + 7, y + 5 * lean, x + 15, y + 4 * lean)
                | line(x, y + lean, x + 3, y - 5 * lean);
            ground.fill(crack, Grey.tone(1).mix(Grey.tone(2), .4));
        }
        return ground;
    }

    static Picture turf(Picture ground)
    {
        foreach (var (x, y) in Cell.spots(130, 6, margin: 5))
            ground.fill(pattern(x, y, "#...# .#.#."), Grey.tone(2));
        return ground;
    }

    /// <summary>Patches with a lit upper rim and a shaded lower one, which are brighter where they are thickest.</summary>
    static Picture patches(int seed, int look, double above, Rgba body, Rgba heart, Rgba top, Rgba foot)
    {
        // Zero or more means on a patch. The row above row 0 wraps round to row 255, so the rims
        // also come out right where two cells meet.
        double depth(int x, int y) => Cell.blotches(x, (y + SIZE) % SIZE, seed, look) - above;

        // The order of the cases matters. The foot is drawn one pixel below the patch, on ground
        // that would otherwise be clear, and the top rim wins over the heart. With a threshold of
        // .44, a blotch of .60 is heart, .50 is body and .40 is clear unless the patch ends right
        // above it.
        return Picture.of(
            SIZE,
            SIZE,
            (x, y) =>
                depth(x, y) switch
                {
                    < 0 => depth(x, y - 1) >= 0 ? foot : Rgba.clear,
                    _ when depth(x, y - 1) < 0 => top,
                    > .14 => heart,
                    _ => body,
                }
        );
    }

    /// <summary>Scatters small things, on the patches or between them.</summary>
    static Picture strew(this Picture cover, int count, int seed, bool bOnPatch, params Picture[] things)
    {
        // The second probe, four rows down, keeps the lower part of a thing on the same kind of
        // ground. Spots that fail are dropped, so count is an upper limit. With the default margin
        // of 8, y + 4 is at most 252 and stays in the picture.
        var places = Cell.spots(count, seed)
            .Where(p => cover[p.x, p.y].a > 0 == bOnPatch && cover[p.x, p.y + 4].a > 0 == bOnPatch);
        // ToList tests all places before the first stamp. Without it the stamps would change the
        // alpha that later tests read.
        foreach (var (i, (x, y)) in places.ToList().Index())
            cover.stampCentred(things[i % things.Length], x, y);
        return cover;
    }

    static Picture speck(string grid, params Ramp[] ramps) => Canvas.typed(grid, ramps).picture(outline: false);

    static Picture meadow(int look)
    {
        // The patch seed is the same for every look, while the strews are seeded from the look
        // with different offsets, so no two layers of a cover share their spots.
        Rgba grass = Leaf.tone(2).mix(Moss.tone(2), .55);
        return patches(
                11,
                look,
                .44,
                grass,
                grass.mix(Leaf.tone(2), .7).mix(Leaf.tone(1), .1),
                grass.mix(Moss.tone(3), .5),
                Moss.tone(1).faded(.7)
            )
            .strew(170, look, true, speck("3...3 .3.3. .1.1.", Moss).faded(.7), speck(".1. 1.1", Leaf).faded(.6))
            .strew(
                44,
                look + 5,
                true,
                speck(".*. *d* .*. .f.", White, Gold, Pine),
                speck(".3. 3e3 .3. .g.", Rose, Gold, Leaf),
                speck("43 32", Gold)
            )
            .strew(50, look + 9, false, speck("43 21", Sand));
    }

    static Picture bedrock(int look)
    {
        Rgba stone = Slate.tone(2).mix(Earth.tone(3), .35);
        return patches(23, look, .55, stone, stone.mix(Slate.tone(3), .35), Slate.tone(3), Earth.tone(1))
            .strew(
                60,
                look,
                true,
                speck("11..... ..111.. ....1.1 ...1...", Slate).faded(.7),
                speck("333.. ...33", Slate)
            )
            .strew(90, look + 5, false, speck(".33. 3221", Slate), speck("4 2", Earth), speck("43. 322", Earth))
            .strew(10, look + 9, false, speck("3..4..3 .3.3.3. ..232..", Sand));
    }

    static Picture glade(int look)
    {
        Rgba moss = Pine.tone(2).mix(Leaf.tone(1), .6);
        return patches(37, look, .53, moss, moss.mix(Pine.tone(1), .3), moss, Leaf.tone(2).faded(.6))
            .strew(70, look, true, speck("3.3.3 .333. 3.2.3 .222.", Pine), speck(".3. 323", Pine))
            .strew(12, look + 3, true, speck(".3*3. 3332* ..d.. ..c..", Red, Bone))
            .strew(
                60,
                look + 5,
                false,
                speck(".32 21.", Ember).faded(.8),
                speck("32. .21", Gold).faded(.7),
                speck("3.3 .2.", Leaf)
            )
            .strew(12, look + 9, false, speck(".3. 343 .3. .b.", Blue, Pine));
    }

    static Picture mire(int look)
    {
        Rgba slime = Teal.tone(1).mix(Night.tone(2), .3);
        // The rims are turned round here: the darkest tone lies on top and a pale violet below, so
        // the slime seems sunk into the ground.
        return patches(41, look, .54, slime, slime.mix(Teal.tone(2), .25), Night.tone(0), Violet.tone(2).faded(.6))
            .strew(
                60,
                look,
                true,
                speck("22222.. ...2222", Teal),
                speck(".333. 33322 .2.2.", Moss),
                speck(".3. 3.3 .3.", Teal)
            )
            .strew(80, look + 5, false, speck("2..2 .22.", Violet).faded(.7), speck("2.2.2 .121.", Moss))
            .strew(14, look + 9, false, speck(".43. 4332 .c.. .b..", Lime, Bone));
    }
}
