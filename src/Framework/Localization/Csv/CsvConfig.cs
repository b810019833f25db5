namespace Moxtel.Localization;

/// <summary>The punctuation of a table. The reader takes any line ending, whatever <see cref="NewLineMark"/> says.</summary>
public sealed record CsvConfig(char Delimiter, string NewLineMark, char QuotationMark)
{
    public static CsvConfig Default => new(',', "\r\n", '"');
}
