using System.Diagnostics.CodeAnalysis;

namespace Dorvik;

/// <summary>Turns a right-to-left text round, for labels that only write left to right.</summary>
public static class TextRtlConverter
{
    [return: NotNullIfNotNull(nameof(input))]
    public static string? SwitchRTL(string? input) => string.IsNullOrEmpty(input) ? input : string.Concat(input.Reverse());
}
