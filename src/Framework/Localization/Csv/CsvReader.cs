/*
 * Parses delimited text lazily, one record for each step of the enumeration. Physical lines are
 * first joined into a record, which is then cut into cells by a position that each cell parser
 * moves past its own delimiter.
 */
using System.Text;

namespace Moxtel.Localization;

/// <summary>Cuts a text into rows of cells. Empty lines, and empty cells at the end of a row, are dropped.</summary>
public sealed class CsvReader(CsvConfig? config = null)
{
    private readonly CsvConfig config = config ?? CsvConfig.Default;

    public IEnumerable<string[]> Read(string text)
    {
        using var lines = new StringReader(text);
        while (ParseNextLine(lines) is { } record)
        {
            if (record.Length > 0)
                yield return ParseLine(record);
        }
    }

    /// <summary>A line, with those that follow it while a quote is open. None at the end, also inside a quote.</summary>
    private static string? ParseNextLine(StringReader lines)
    {
        var record = lines.ReadLine();
        // An odd count of quotes means that one is still open; a doubled quote adds two and
        // changes nothing. The joined lines are separated by "\n", whatever the text had.
        while (record != null && record.AsSpan().Count('"') % 2 == 1)
            record = lines.ReadLine() is { } next ? $"{record}\n{next}" : null;

        return record;
    }

    private string[] ParseLine(string record)
    {
        List<string> cells = [];
        var position = 0;
        while (ParseNextCell(record, ref position) is { } cell)
            cells.Add(cell);

        // A record of delimiters alone finds -1 and becomes an empty array, which Read still
        // yields.
        return [.. cells.Take(cells.FindLastIndex(cell => cell.Length > 0) + 1)];
    }

    private string? ParseNextCell(string record, ref int position) =>
        position >= record.Length ? null
        : record[position] == config.QuotationMark ? ParseEscapedCell(record, ref position)
        : ParseNotEscapedCell(record, ref position);

    private string ParseEscapedCell(string record, ref int position)
    {
        var cell = new StringBuilder();
        position++;
        while (position < record.Length)
        {
            var letter = record[position++];
            // A quote closes the cell only before a delimiter or the end. Otherwise the character
            // after it is taken instead, so "a""b" is read as a"b.
            if (letter == config.QuotationMark
                && (position == record.Length || (letter = record[position++]) == config.Delimiter))
                break;

            cell.Append(letter);
        }

        return cell.ToString();
    }

    private string ParseNotEscapedCell(string record, ref int position)
    {
        var delimiter = record.IndexOf(config.Delimiter, position);
        var cell = record[position..(delimiter < 0 ? record.Length : delimiter)];
        // Steps over the delimiter too; after the last cell this lands beyond the record's end,
        // which ParseNextCell takes as finished.
        position += cell.Length + 1;
        return cell;
    }
}
