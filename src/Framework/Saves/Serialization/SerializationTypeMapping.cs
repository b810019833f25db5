namespace Moxtel.Saves.Serialization;

/// <summary>The class that a record stored under an older assembly and type name is read into.</summary>
public sealed record SerializationTypeMapping(string AssemblyName, string TypeName, Type Type);
