namespace Moxtel.Bastivo.UI;

/// <summary>Marks an object in a template. It does nothing.</summary>
public sealed class Platform : Component;
