namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// All that the kept image of the still world was drawn from besides its meshes: when any of it changes, the image is
/// drawn anew.
/// </summary>
public readonly record struct KeptView(
    Matrix4x4 ViewProjection, Daylight Light, Matrix4x4 ToShadowMap, int StillShadows, int Width, int Height);
