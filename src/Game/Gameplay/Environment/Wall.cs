namespace Moxtel.Bastivo.Environment;

/// <summary>Marks a wall of a level.</summary>
public sealed class Wall : Component;
