namespace Vestra.Dev;

/// <summary>
/// Marks a <c>static IEnumerable&lt;(string Path, Action&lt;GameHost&gt; Show)&gt; ()</c> that gives sample data to each
/// template of a family, such as one for every class.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreviewFamilyAttribute : Attribute;
