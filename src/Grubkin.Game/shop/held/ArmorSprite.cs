namespace Grubkin.Game;

/// <summary>A piece of armour in a hand or on a rack.</summary>
public sealed class ArmorSprite : ItemSprite;
