namespace Moxtel.Bastivo.LevelBased;

/// <summary>Marks a piece of a level that jumps into place when the level comes, and sinks when it ends.</summary>
public sealed class AppearanceAnimationObject : Component;
