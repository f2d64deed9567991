namespace Grubkin.Game;

/// <summary>What a JSON value holds. Numbers are told apart by how they are written: 5 is an integer, 5.0 a double.</summary>
public enum JsonKind
{
    Null,
    Object,
    Array,
    Text,
    Integer,
    Long,
    Double,
    Boolean,
}
