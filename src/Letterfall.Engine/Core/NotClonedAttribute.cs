namespace Letterfall.Engine;

/// <summary>A component field that a clone does not copy: it keeps the value the new instance starts with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute
{
}
