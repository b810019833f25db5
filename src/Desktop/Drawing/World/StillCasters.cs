namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Tells which of a frame's shadow casters can keep the depth they left in earlier frames. The depth is kept from the
/// first frame that the sun's projection is the same as in the last one, since redrawing it costs little more than
/// drawing it.
/// </summary>
public sealed class StillCasters(bool keepsNothing = false) : StillBatches<Mesh, Matrix4x4>(framesToSettleView: 0, keepsNothing);
