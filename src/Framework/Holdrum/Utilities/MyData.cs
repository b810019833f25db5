namespace Moxtel.Holdrum.Utilities;

/// <summary>A sample of plain data that can be authored and copied.</summary>
public sealed record MyData
{
    public int IntValue { get; set; }
    public float FloatValue { get; set; }
    public string StringValue { get; set; } = "";
}
