using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Moxtel.Saves.Parser;

/// <summary>A save is a tree. With "$ref", a small file could repeat one large record far beyond the size limit.</summary>
internal sealed class NoReferences : IReferenceResolver
{
    public object ResolveReference(object context, string reference) => throw Refusal();

    public string GetReference(object context, object value) => throw Refusal();

    public void AddReference(object context, string reference, object value) => throw Refusal();

    public bool IsReferenced(object context, object value) => false;

    private static JsonSerializationException Refusal() => new("A save holds no object references.");
}
