namespace Moxtel.Saves;

/// <summary>A save record: plain data in public fields and properties, marked with <see cref="SaveComponentAttribute"/>.</summary>
public interface ISaveComponent;

/// <summary>Gives a record the key that it has in the save document.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name => name;
}
