namespace Moxtel.Bastivo.Desktop;

/// <summary>Tells which of a frame's opaque batches can stay in the kept image of the still world.</summary>
public sealed class StillSurfaces(bool keepsNothing = false)
    : StillBatches<MeshStyle, KeptView>(FramesToSettleView, keepsNothing)
{
    /// <summary>A camera that has just stopped may move on at once, as a drag does; each stop would cost a redraw.</summary>
    public const int FramesToSettleView = 10;
}
