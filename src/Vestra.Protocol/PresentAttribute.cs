namespace Vestra.Protocol;

/// <summary>A nullable field of a reply that must be there, though it may be nil: its section is malformed without it.</summary>
[AttributeUsage(AttributeTargets.Parameter, Inherited = false)]
public sealed class PresentAttribute : Attribute;
