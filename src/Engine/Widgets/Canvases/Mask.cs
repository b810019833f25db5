namespace Moxtel.Engine;

/// <summary>Cuts what is on and under its object to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
