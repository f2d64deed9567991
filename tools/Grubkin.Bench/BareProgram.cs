/*
 * Measures the graphics library with a fixed, repeatable load that has no game code in it. The
 * constructor scatters the walkers and gives each a stride, LoadContent paints the one atlas in
 * memory, and then Update moves the walkers and Draw submits 3,000 sprites and 720 glyphs a frame.
 * EndDraw counts the frame and hands the program to the optional callback. A caller either steps
 * it frame by frame after open, or lets runUntil drive the loop until a condition holds.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Bench;

/// <summary>
/// The yardstick: what the graphics library alone costs for a busy picture. 3,000 sprites walk about and are drawn
/// sorted by height, under 60 labels, all from one atlas, with nothing of the game in the process.
/// </summary>
sealed class BareProgram : Xna.Game
{
    public const int SPRITES = 3000;
    public const int LABELS = 60;
    const int SPRITE_SIDE = 32;
    const int GLYPH_WIDTH = 6;
    const int GLYPH_HEIGHT = 10;
    const int GLYPHS = 16;
    const int GLYPH_SCALE = 2;
    const string LABEL = "Gold 1234567";

    readonly int width;
    readonly int height;
    /// <summary>
    /// The fixed seed repeats the same picture in each run. The constructor draws from it first and
    /// paintAtlas afterwards, so an extra draw in either changes what follows.
    /// </summary>
    readonly Random random = new(1);
    readonly Xna.Vector2[] positions = new Xna.Vector2[SPRITES];
    readonly Xna.Vector2[] strides = new Xna.Vector2[SPRITES];
    readonly Action<BareProgram>? everyFrame;
    Texture2D atlas = null!;
    SpriteBatch batch = null!;

    /// <param name="everyFrame">Called after each frame is shown, when it runs on its own.</param>
    public BareProgram(int width, int height, Action<BareProgram>? everyFrame = null)
    {
        (this.width, this.height, this.everyFrame) = (width, height, everyFrame);
        // Together with the vertical retrace turned off below, this lets frames follow one another
        // unpaced, so their time is the cost of the work and not of waiting.
        IsFixedTimeStep = false;
        // The manager registers itself with the game as it is constructed, so no reference needs
        // keeping.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        for (int i = 0; i < SPRITES; i++)
        {
            positions[i] = new(random.Next(width), random.Next(height));
            float angle = random.NextSingle() * MathF.Tau;
            strides[i] = new Xna.Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 2;
        }
    }

    public int framesShown { get; private set; }

    /// <summary>Opens the window and shows its first frame, for a caller that then steps it with <see cref="RunOneFrame"/>.</summary>
    public static BareProgram open(int width, int height)
    {
        // The caller owns the program that comes back and has to dispose of it.
        var program = new BareProgram(width, height);
        program.RunOneFrame();
        return program;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        atlas = new Texture2D(GraphicsDevice, 256, 256);
        atlas.SetData(paintAtlas());
    }

    protected override void UnloadContent()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    protected override void Update(Xna.GameTime time)
    {
        for (int i = 0; i < SPRITES; i++)
        {
            var next = positions[i] + strides[i];
            // Both axes turn round, whichever edge was met. At x = 1 with a stride of -2 along x,
            // the next x would be -1, so the stride becomes +2 and the walker goes to 3.
            if (next.X < 0 || next.X > width || next.Y < 0 || next.Y > height)
                strides[i] = -strides[i];
            positions[i] += strides[i];
        }
    }

    protected override void Draw(Xna.GameTime time)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        // Sorting happens by depth when the batch ends, greatest first, so the order of the Draw
        // calls doesn't decide what covers what.
        batch.Begin(SpriteSortMode.BackToFront, BlendState.NonPremultiplied, SamplerState.PointClamp);
        var sprite = new Xna.Rectangle(0, 0, SPRITE_SIDE, SPRITE_SIDE);
        // The origin is the middle of the sprite's bottom edge, so a position marks where the
        // walker stands.
        var origin = new Xna.Vector2(SPRITE_SIDE / 2, SPRITE_SIDE);
        for (int i = 0; i < SPRITES; i++)
        {
            // A walker further down the screen gets a smaller depth and covers those above it.
            // With a height of 720, y = 0 gives 1 and y = 720 gives 1/721; the + 1 keeps that
            // above the labels' 0, so labels stay on top.
            float depth = 1 - positions[i].Y / (height + 1);
            batch.Draw(atlas, positions[i], sprite, Xna.Color.White, 0, origin, 1, SpriteEffects.None, depth);
        }
        for (int label = 0; label < LABELS; label++)
        {
            // Integer arithmetic from left to right lays out 6 columns and 10 rows. At 1280 by
            // 720, label 7 is in column 1 and row 1: x = 40 + 1200 / 6 = 240, y = 40 + 640 / 10 =
            // 104.
            var at = new Xna.Vector2(40 + label % 6 * (width - 80) / 6, 40 + label / 6 * (height - 80) / 10);
            for (int i = 0; i < LABEL.Length; i++)
            {
                // The glyph follows from the letter's place in the label, not from the letter
                // itself: only the label's length affects the load.
                var glyph = new Xna.Rectangle(i % GLYPHS * GLYPH_WIDTH, 64, GLYPH_WIDTH, GLYPH_HEIGHT);
                var place = at + new Xna.Vector2(i * (GLYPH_WIDTH + 1) * GLYPH_SCALE, 0);
                batch.Draw(atlas, place, glyph, Xna.Color.White, 0, default, GLYPH_SCALE, SpriteEffects.None, 0);
            }
        }
        batch.End();
        base.Draw(time);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the count and the callback come after it.
        base.EndDraw();
        framesShown++;
        everyFrame?.Invoke(this);
    }

    /// <summary>A round walker with a darker rim, and blocky glyphs below it.</summary>
    Xna.Color[] paintAtlas()
    {
        var pixels = new Xna.Color[256 * 256];
        for (int y = 0; y < SPRITE_SIDE; y++)
        {
            for (int x = 0; x < SPRITE_SIDE; x++)
            {
                // 15.5 is the centre of pixels 0 to 31. The corner is about 21.9 away and stays
                // transparent; pixel (0, 15) is about 15.5 away and falls in the rim.
                float distance = new Xna.Vector2(x - 15.5f, y - 15.5f).Length();
                if (distance < 16)
                    pixels[y * 256 + x] = distance > 13 ? new Xna.Color(90, 40, 30) : new Xna.Color(220, 150, 90);
            }
        }
        for (int y = 64; y < 64 + GLYPH_HEIGHT; y++)
        {
            for (int x = 0; x < GLYPHS * GLYPH_WIDTH; x++)
            {
                // The sixth column of each cell stays empty to part the glyphs; other pixels are
                // lit two times in three.
                if (x % GLYPH_WIDTH < GLYPH_WIDTH - 1 && random.Next(3) > 0)
                    pixels[y * 256 + x] = Xna.Color.White;
            }
        }
        return pixels;
    }

    /// <summary>Runs the program on its own until <paramref name="bDone"/> says so, as a player would start it.</summary>
    public static void runUntil(int width, int height, Func<BareProgram, bool> bDone)
    {
        using var program = new BareProgram(
            width,
            height,
            shown =>
            {
                if (bDone(shown))
                    shown.Exit();
            }
        );
        program.Run();
    }
}
