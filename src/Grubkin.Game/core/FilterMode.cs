namespace Grubkin.Game;

/// <summary>How a picture is sampled when it is resized.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}
