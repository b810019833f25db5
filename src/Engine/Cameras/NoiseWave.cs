namespace Moxtel.Engine;

/// <summary>
/// One wobble: about <c>Frequency</c> swings a second, of at most <c>Shift</c> units along and <c>Tilt</c> degrees around
/// each of the camera's own axes.
/// </summary>
public sealed record NoiseWave(float Frequency, Vector3 Shift = default, Vector3 Tilt = default);
