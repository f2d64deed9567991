using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop;

/// <summary>
/// Shows the stage in a window of any size. A frame that changes only a few parts of the screen (a blinking cursor, a
/// bobbing arrow) draws those parts alone into a picture that it keeps, and copies that to the window: a software
/// rasteriser then pays for the changed pixels and one copy, instead of every layer of the whole screen.
/// </summary>
sealed class Presenter : IDisposable
{
    /// <summary>
    /// A still picture is drawn again this often all the same, in frames, in case the window was covered meanwhile
    /// and the system kept nothing of it.
    /// </summary>
    const int MOST_FRAMES_UNDRAWN = 30;

    /// <summary>
    /// Changes over more than this share of the screen are drawn whole, straight into the window. Drawing into the kept
    /// picture and then copying it makes the rasteriser finish the one before the other, and the main thread waits for
    /// that: worth it for a screen that hardly changes, not for one that moves all over.
    /// </summary>
    const float MOST_CHANGED_SHARE = 0.15f;

    /// <summary>
    /// Once the kept picture is taken up, changes over up to this share of the screen are still drawn into it in parts.
    /// A still screen whose glows, glints and arrows now and then add up to a little more than the share above would
    /// otherwise be drawn whole, straight into the window, for the second it takes to be taken up again.
    /// </summary>
    const float MOST_CHANGED_SHARE_KEPT = 0.25f;

    /// <summary>
    /// Frames in a row, a second's, that change little before the kept picture is taken up. A frame drawn into it and
    /// copied from it makes the main thread wait for the rasteriser, so only a screen that has been still a while is,
    /// and a busy one is drawn straight into the window at once.
    /// </summary>
    const int FRAMES_BEFORE_KEEPING = 60;

    /// <summary>Frames that slight changes wait for after a frame that was drawn.</summary>
    const int SLIGHT_CHANGES_WAIT = 2;

    /// <summary>
    /// Frames drawn straight into the window, a second's, after which the kept picture is let go: a whole screen of
    /// pixels held on the card, and in main memory under a software rasteriser, for a screen that keeps moving. A
    /// screen still for long enough to want it again makes a new one.
    /// </summary>
    const int FRAMES_BEFORE_LETTING_GO = 60;

    readonly GraphicsDevice device;
    readonly DrawList list = new();
    readonly QuadRenderer quads;
    readonly SpriteBatch batch;
    readonly ShownFrame shown = new();
    readonly ChangedAreas changes = new();
    readonly Texture2D white;
    RenderTarget2D? picture;

    /// <summary>Whether the kept picture holds what the window shows, so that changes can be drawn into it alone.</summary>
    bool bPictureHolds;
    bool bPrepared;
    bool bFewChanges;
    int framesOfFewChanges;

    /// <summary>Whether frames are drawn into the kept picture: in parts where they change little, else whole.</summary>
    bool bKeeping;
    int framesUndrawn;
    int framesStraight;

    public Presenter(GraphicsDevice device)
    {
        this.device = device;
        quads = new(device);
        batch = new(device);
        white = whitePixel(device);
        Scenes.left += letGoOfPicture;
    }

    /// <summary>
    /// Lists what the stage shows now, and says whether the window needs drawing: false when it would show just what
    /// it shows already.
    /// </summary>
    public bool prepare()
    {
        Stage.draw(list);
        bPrepared = true;
        var window = device.PresentationParameters.Bounds;
        findChanges(window);
        bool bUnchanged = bFewChanges && changes.count == 0;
        // Slight changes wait two frames after one that was drawn: a fade or a sparkle at twenty steps a second looks as
        // smooth as at sixty, and costs a third. Anything larger that moves is drawn at once.
        bool bWaits = bFewChanges && framesUndrawn < SLIGHT_CHANGES_WAIT && shown.bSlight;
        if ((bUnchanged || bWaits) && ++framesUndrawn < MOST_FRAMES_UNDRAWN)
            return false;

        framesUndrawn = 0;
        return true;
    }

    /// <summary>Draws what <see cref="prepare"/> listed, or what the stage shows now.</summary>
    public void draw()
    {
        var window = device.PresentationParameters.Bounds;
        if (!bPrepared)
        {
            Stage.draw(list);
            findChanges(window);
        }
        bPrepared = false;
        quads.load(list);
        shown.remember(list, window);
        var box = Letterbox.fit(Screen.size, (window.Width, window.Height));
        int zoom = (int)MathF.Ceiling(box.scale);
        bool bExact = box.scale == zoom;
        if (bExact && !bKeeping)
        {
            bPictureHolds = false;
            if (picture != null && ++framesStraight >= FRAMES_BEFORE_LETTING_GO)
            {
                picture.Dispose();
                picture = null;
            }
            device.Clear(Xna.Color.Black);
            device.Viewport = new Viewport(box.area);
            quads.draw(zoom);
            return;
        }

        // Drawn at the next whole zoom and smoothed down from there, all pixels stay equally wide and nearly sharp.
        framesStraight = 0;
        var target = pictureOf(Screen.width * zoom, Screen.height * zoom);
        device.SetRenderTarget(target);
        if (bExact && !bPictureHolds)
        {
            // Taken up while the window is drawn as before, so that nothing waits for the picture to be finished.
            device.Clear(Xna.Color.Black);
            quads.draw(zoom);
            device.SetRenderTarget(null);
            device.Clear(Xna.Color.Black);
            device.Viewport = new Viewport(box.area);
            quads.draw(zoom);
            bPictureHolds = true;
            return;
        }
        if (bPictureHolds && bFewChanges)
        {
            foreach (var area in changes.all)
                redraw(area, zoom, target.Bounds);
        }
        else
        {
            device.Clear(Xna.Color.Black);
            quads.draw(zoom);
        }
        bPictureHolds = true;
        device.SetRenderTarget(null);
        device.Clear(Xna.Color.Black);
        batch.Begin(
            blendState: BlendState.Opaque,
            samplerState: bExact ? SamplerState.PointClamp : SamplerState.LinearClamp
        );
        batch.Draw(target, box.area, Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        Scenes.left -= letGoOfPicture;
        quads.Dispose();
        batch.Dispose();
        white.Dispose();
        picture?.Dispose();
    }

    /// <summary>
    /// A scene that has gone takes its kept picture with it, before the next is built: the new scene is made while the
    /// blinds cover the screen, and a still picture of the last one would only add a whole screen of pixels to the
    /// memory the game needs at its most.
    /// </summary>
    void letGoOfPicture()
    {
        picture?.Dispose();
        picture = null;
        (bPictureHolds, bKeeping, framesOfFewChanges, framesStraight) = (false, false, 0, 0);
    }

    void findChanges(Xna.Rectangle window)
    {
        float most = bKeeping ? MOST_CHANGED_SHARE_KEPT : MOST_CHANGED_SHARE;
        bFewChanges = shown.findChanges(list, window, changes, most * Screen.width * Screen.height);
        // A scene that loads over many frames behind a still panel is about to need its memory at its most.
        framesOfFewChanges = bFewChanges && !Stage.bHurry ? framesOfFewChanges + 1 : 0;
        bKeeping = bFewChanges && (bKeeping || framesOfFewChanges >= FRAMES_BEFORE_KEEPING);
    }

    /// <summary>Paints an area of the kept picture again from black, with every quad that shows there.</summary>
    void redraw(Rect area, int zoom, Xna.Rectangle whole)
    {
        var place = Xna.Rectangle.Intersect(quads.placeOf(area, zoom), whole);
        if (place.IsEmpty)
            return;

        // The graphics library's clearing would clear the whole picture.
        batch.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        batch.Draw(white, place, Xna.Color.Black);
        batch.End();
        quads.draw(zoom, area);
    }

    static Texture2D whitePixel(GraphicsDevice device)
    {
        var pixel = new Texture2D(device, 1, 1);
        pixel.SetData([Xna.Color.White]);
        return pixel;
    }

    RenderTarget2D pictureOf(int width, int height)
    {
        if (picture == null || (picture.Width, picture.Height) != (width, height))
        {
            picture?.Dispose();
            picture = new RenderTarget2D(
                device,
                width,
                height,
                false,
                SurfaceFormat.Color,
                DepthFormat.None,
                0,
                RenderTargetUsage.PreserveContents
            );
            bPictureHolds = false;
        }
        return picture;
    }
}
