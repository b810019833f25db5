namespace Moxtel.Bastivo.Templates.Models;

/// <summary>Something that grows or lies about in a landscape, in its variants.</summary>
/// <param name="Density">How many are wanted on a hundred square units; fewer stand where there is no room.</param>
/// <param name="Radius">The room that one takes on the ground.</param>
public sealed record PropKind(IReadOnlyList<Mesh> Meshes, float Density, float Radius, bool KeepsToShore = false);
