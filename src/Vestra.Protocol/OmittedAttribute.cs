namespace Vestra.Protocol;

/// <summary>A field that is left out of the body when it is null, where another null field goes out as nil.</summary>
[AttributeUsage(AttributeTargets.Parameter, Inherited = false)]
public sealed class OmittedAttribute : Attribute;
