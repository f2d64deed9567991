namespace Grubkin.Engine;

public enum MaterialKind
{
    Normal,
    Grayscale,

    /// <summary>The picture's shape, filled with the tint.</summary>
    Silhouette,
    Flash,
    Shine,

    /// <summary>Adds its light to what lies beneath.</summary>
    Additive,
}

/// <summary>How a picture's pixels are turned into colour. Where a material is optional, none means normal.</summary>
public sealed class Material(MaterialKind kind)
{
    public static readonly Material normal = new(MaterialKind.Normal);
    public static readonly Material grayscale = new(MaterialKind.Grayscale);
    public static readonly Material silhouette = new(MaterialKind.Silhouette);
    public static readonly Material flash = new(MaterialKind.Flash);
    public static readonly Material additive = new(MaterialKind.Additive);

    public MaterialKind kind { get; } = kind;

    /// <summary>The shine band's width, as a fraction of the picture.</summary>
    public float shineWidth;

    /// <summary>The shine band's place across the picture, from 0 to 1.</summary>
    public float shineLocation;
}
