namespace Grubkin.Bench;

/// <summary>Marks a static method that measures something and yields an <c>IEnumerable&lt;Row&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RowsAttribute : Attribute;
