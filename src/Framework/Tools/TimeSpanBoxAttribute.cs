namespace Moxtel.Tools;

/// <summary>Tells an author how a time span is meant to be read. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class TimeSpanBoxAttribute(string format) : Attribute
{
    public string Format => format;
}
