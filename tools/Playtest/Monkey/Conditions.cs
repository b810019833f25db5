using System.Globalization;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a seed plays under. Over a few seeds every culture meets both a fresh and an advanced start.</summary>
internal sealed record Conditions(CultureInfo Culture, bool FromAdvancedSave)
{
    // Germany writes a decimal comma; Turkey has a dotless i, so that upper-casing "i" does not give "I".
    private static readonly string[] Cultures = ["en-US", "de-DE", "tr-TR"];

    public static Conditions Of(int seed) =>
        new(CultureInfo.GetCultureInfo(Cultures[seed % Cultures.Length]), FromAdvancedSave: seed / Cultures.Length % 2 == 1);

    public override string ToString() =>
        $"the {Culture.Name} culture, from {(FromAdvancedSave ? "an advanced save" : "a fresh start")}";
}
