namespace Moxtel.Engine;

/// <summary>
/// Marks an object as the one that hands pointer events to the widgets. The engine's router serves every canvas
/// whether or not one is there; a template that may be opened in any scene counts these to learn whether a scene
/// has one already, and switches on its own only when none runs.
/// </summary>
public sealed class PointerDispatcher : Component;
