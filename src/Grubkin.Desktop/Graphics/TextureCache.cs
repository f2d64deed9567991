/*
 * Keeps one texture on the card for each pair of engine texture and recolouring, made when get
 * first asks for it. get uploads pixels only when the texture's version differs from the copied
 * one, and marks the copy as used. endFrame counts its calls and, at each sweep, disposes the
 * copies left unmarked since the sweep before.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Grubkin.Engine.Texture;

namespace Grubkin.Desktop;

/// <summary>The graphics card's copies of the engine's textures, one for each way of recolouring that is in use.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>A copy goes when it has not been drawn for one whole period of this many frames.</summary>
    const int SWEEP_PERIOD = 3600;

    readonly Dictionary<(Texture texture, MaterialKind kind), Copy> copies = [];
    int framesSinceSweep;

    public Texture2D get(Texture texture, MaterialKind kind)
    {
        // Additive pictures share the normal copy, since their pixels are uploaded unchanged.
        var recoloring = kind == MaterialKind.Additive ? MaterialKind.Normal : kind;
        if (!copies.TryGetValue((texture, recoloring), out var copy))
            copies[(texture, recoloring)] = copy = new(new Texture2D(device, texture.width, texture.height));

        // A new copy's version is null, which equals no number, so its first get uploads.
        if (copy.version != texture.version)
        {
            copy.onCard.SetData(recoloring == MaterialKind.Normal ? texture.pixels : recolor(texture, recoloring));
            copy.version = texture.version;
        }
        copy.bUsed = true;
        return copy.onCard;
    }

    public void endFrame()
    {
        if (++framesSinceSweep < SWEEP_PERIOD)
            return;

        framesSinceSweep = 0;
        foreach (var (key, copy) in copies)
        {
            // A copy last got in frame 10 only loses its mark at frame 3600, and goes at 7200.
            if (!copy.bUsed && copies.Remove(key))
                copy.onCard.Dispose();
            copy.bUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.onCard.Dispose();
    }

    static Color32[] recolor(Texture texture, MaterialKind kind)
    {
        var pixels = new Color32[texture.pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Recoloring.apply(kind, texture.pixels[i]);
        return pixels;
    }

    sealed class Copy(Texture2D onCard)
    {
        public readonly Texture2D onCard = onCard;
        public int? version;
        public bool bUsed;
    }
}
