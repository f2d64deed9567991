/*
 * Times the same moving crowd twice, once through the scene graph and once through a plain sprite
 * batch, and times the listing of a large field of fog squares without a window. In the crowd, the
 * walkers own the positions: they step first, then the bare loop draws them and the scene copies
 * them into its renderers. The bare loop's label glyphs are taken from the scene, so the scene
 * must be built before it.
 */
using Grubkin.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Texture = Grubkin.Engine.Texture;

namespace Grubkin.Bench;

/// <summary>What the scene graph costs over drawing the same picture with the graphics library alone.</summary>
static class RenderingRows
{
    const int SPRITES = 3000;
    const int LABELS = 60;
    const int FOG_SIDE = 100;
    const int ROUNDS = 400;

    [Rows]
    static IEnumerable<Row> crowd()
    {
        using var game = new GameHost();
        using var window = new BenchWindow();
        using var presenter = new Presenter(window.device);
        var sprite = new Sprite("walker", new Texture(32, 32));
        Array.Fill(sprite.texture.pixels, Color32.white);
        var walkers = Enumerable.Range(0, SPRITES).Select(_ => new Walker()).ToArray();
        var renderers = buildScene(sprite);
        // This needs the scene from the line above, since labelQuads draws it to collect the
        // glyphs.
        var bare = new BareLoop(window.device, sprite.texture, labelQuads(sprite.texture));

        void sceneFrame()
        {
            for (int i = 0; i < SPRITES; i++)
            {
                renderers[i].position = walkers[i].position;
                // Lower walkers get higher orders: y = 4 gives 1800 and y = -4 gives 4200. The
                // bare loop's depth sorts them the same way, so the two must change together.
                renderers[i].sortingOrder = (int)((10 - walkers[i].position.y) * 300);
            }
            game.step();
            presenter.draw();
        }

        // The two take turns, so that other work on the machine weighs on both alike.
        List<double> bareTimes = [];
        List<double> sceneTimes = [];
        for (int round = 0; round < ROUNDS; round++)
        {
            // The walkers move outside both timings, so both loops draw the same positions.
            // Presenting is left out of the timings too.
            Array.ForEach(walkers, walker => walker.step());
            bareTimes.Add(Measure.once(() => bare.draw(walkers)));
            window.present();
            sceneTimes.Add(Measure.once(sceneFrame));
            window.present();
        }

        var (bareTime, sceneTime) = (Measure.median(bareTimes), Measure.median(sceneTimes));
        yield return new("3,000 moving sprites and 60 labels, bare sprite batch", bareTime, "ms");
        yield return new("the same through the scene graph", sceneTime, "ms");
        // A ratio of exactly 1.5 still meets the target, because only a value above the limit
        // counts as missed.
        yield return new("scene graph over bare sprite batch", sceneTime / bareTime, "times", limit: 1.5);
        // The walkers go on moving, as in the frames timed above: a picture that stands still for a second is kept
        // for the window to copy from, and making that picture the first time is no cost of the moving frame.
        yield return new(
            "allocated in a steady frame",
            Measure.bytes(
                () =>
                {
                    Array.ForEach(walkers, walker => walker.step());
                    sceneFrame();
                },
                runs: 120
            ),
            "bytes",
            limit: 0
        );
    }

    [Rows]
    static IEnumerable<Row> fog()
    {
        using var game = new GameHost();
        new Node().with(new Camera());
        for (int i = 0; i < FOG_SIDE * FOG_SIDE; i++)
        {
            // The remainder gives the column and the integer division the row: i = 123 lands on
            // (3, -19). The grid runs from (-20, -20) to (79, 79).
            var square = new Node { position = (i % FOG_SIDE - 20, i / FOG_SIDE - 20), localScale = (32, 32) };
            square.addComponent(new SpriteRenderer { sprite = Sprite.pixel, sortingOrder = SortingOrders.TOPMOST });
        }

        var list = new DrawList();
        yield return new("culling and listing 10,000 fog squares", Measure.milliseconds(() => Stage.draw(list)), "ms");
    }

    /// <summary>
    /// The renderers come back in an array of SPRITES entries, because the frame loop pairs
    /// renderer i with walker i.
    /// </summary>
    static SpriteRenderer[] buildScene(Sprite sprite)
    {
        new Node().with(new Camera());
        var canvas = new Node().with(new Canvas());
        for (int i = 0; i < LABELS; i++)
        {
            var label = new Node("Label", canvas).addComponent(new UiText { text = $"Gold {i * 137}", fontSize = 24 });
            (label.rect.size, label.position) = ((160, 30), (100 + i % 6 * 200, 40 + i / 6 * 70));
        }

        var layer = new Node();
        return
        [
            .. Enumerable
                .Range(0, SPRITES)
                .Select(_ => new Node("Walker", layer).addComponent(new SpriteRenderer { sprite = sprite })),
        ];
    }

    /// <summary>The labels' glyphs, laid out once, so that the bare loop draws the very same ones.</summary>
    static Quad[] labelQuads(Texture walker)
    {
        var list = new DrawList();
        Stage.draw(list);
        // The scene's quads include the walkers, so dropping their texture and the plain white one
        // leaves the glyphs.
        return [.. list.quads.ToArray().Where(quad => quad.texture != walker && quad.texture != Texture.white)];
    }

    sealed class Walker
    {
        public Vector2 position = (new FloatRange(-8, 8).pick(), new FloatRange(-4, 4).pick());
        Vector2 stride = Vector2.fromAngle(new FloatRange(0, 360).pick()) * 0.02f;

        public void step()
        {
            position += stride;
            // Turning the whole stride round makes the next step undo the crossing, so a walker
            // strays at most one stride past the bounds. That keeps y within about 4.52 of zero,
            // and the bare loop's depth between 0 and 1.
            if (MathF.Abs(position.x) > 8.5f || MathF.Abs(position.y) > 4.5f)
                stride = -stride;
        }
    }

    sealed class BareLoop(GraphicsDevice device, Texture walkerPixels, Quad[] glyphs)
    {
        const float SCALE = 72;

        readonly SpriteBatch batch = new(device);
        readonly Texture2D walker = upload(device, walkerPixels);
        /// <summary>
        /// The glyphs are all drawn from the first one's texture, so the labels must share a single
        /// one, and an empty array throws here.
        /// </summary>
        readonly Texture2D font = upload(device, glyphs[0].texture);

        public void draw(Walker[] walkers)
        {
            device.Clear(Xna.Color.Black);
            batch.Begin(SpriteSortMode.BackToFront, BlendState.NonPremultiplied, SamplerState.PointClamp);
            foreach (var each in walkers)
            {
                // World y points up and screen y down, hence the minus: (1, 1) becomes (712, 288).
                var at = new Xna.Vector2(640 + each.position.x * SCALE, 360 - each.position.y * SCALE);
                float depth = 0.5f + each.position.y / 10;
                batch.Draw(walker, at, null, Xna.Color.White, 0, new(16), SCALE / 32, SpriteEffects.None, depth);
            }
            batch.End();

            // A second batch puts the labels over the walkers whatever their depths, and Deferred
            // keeps the glyphs in their listed order.
            batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.PointClamp);
            foreach (var glyph in glyphs)
                batch.Draw(font, whole(glyph.bounds), whole(glyph.source), Xna.Color.White);
            batch.End();
        }

        static Texture2D upload(GraphicsDevice device, Texture texture)
        {
            var onCard = new Texture2D(device, texture.width, texture.height);
            onCard.SetData(texture.pixels);
            return onCard;
        }

        static Xna.Rectangle whole(Rect area) => new((int)area.x, (int)area.y, (int)area.width, (int)area.height);
    }
}
