namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>The pointer with which tutorials show what to touch.</summary>
public sealed class TapHintPointerSettings : Asset
{
    public required Template<TapHintPointer> TapHintPointerTemplate { get; init; }
}
