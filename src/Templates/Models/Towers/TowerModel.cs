namespace Moxtel.Bastivo.Templates.Models;

/// <summary>A foot that stands still, a mount that turns, and on that a weapon that moves as it fires.</summary>
/// <param name="Height">Of the point about which the mount turns, and from which mount and weapon are measured.</param>
internal sealed record TowerModel(Mesh Foot, float Height, Mesh Weapon)
{
    public Mesh? Mount { get; init; }

    /// <summary>Where shots leave, with the weapon facing +z.</summary>
    public Vector3 Muzzle { get; init; }
}
