namespace Moxtel.Engine;

/// <summary>A named way of playing: the devices it needs and the group its bindings carry.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<string> Devices);
