namespace Quillon.Bench;

/// <summary>Marks a public static method that builds a scene on the <see cref="Stage"/> it is given, and measures it.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ScenarioAttribute : Attribute;
