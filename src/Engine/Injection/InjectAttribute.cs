namespace Moxtel.Engine;

/// <summary>Marks a property, field or method that the container fills or calls, whatever its access level.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>With nothing bound, the member is left as it is. A parameter is made optional by a default value.</summary>
    public bool Optional { get; set; }
}
