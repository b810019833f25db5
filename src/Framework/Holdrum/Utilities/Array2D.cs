/*
 * Keeps a rectangular table as a list of rows, whose column count is read from the first row. The
 * constructor rejects rows of unequal length, and the methods that add or remove rows and columns
 * keep them equal. Access outside the table is logged; a read then gives the default and a write
 * does nothing.
 */
namespace Moxtel.Holdrum.Utilities;

/// <summary>A table that can be authored inside an asset, as rows of equal length.</summary>
public sealed class Array2D<T>
{
    private readonly List<SerializableList> array;

    public Array2D(IReadOnlyList<SerializableList>? array = null)
    {
        // Copies the list but not the rows in it, which stay shared with the caller.
        this.array = [.. array ?? []];
        if (this.array.Exists(row => row.List.Count != ColCount))
            throw new ArgumentException("The rows of a table must be equally long.", nameof(array));
    }

    public int RowCount => array.Count;
    public int ColCount => RowCount == 0 ? 0 : array[0].List.Count;

    public T? GetAt(int i, int j) => CheckIndices(i, j) ? array[i].List[j] : default;

    public void SetAt(int i, int j, T value)
    {
        if (CheckIndices(i, j))
            array[i].List[j] = value;
    }

    public void AddRow() => array.Add(new SerializableList { List = [.. new T?[ColCount]] });

    public void RemoveRow()
    {
        if (RowCount > 0)
            array.RemoveAt(RowCount - 1);
    }

    /// <summary>
    /// Columns exist only within rows, so this does nothing while the table has none.
    /// </summary>
    public void AddColumn() => array.ForEach(row => row.List.Add(default));

    public void RemoveColumn()
    {
        var last = ColCount - 1;
        if (last >= 0)
            array.ForEach(row => row.List.RemoveAt(last));
    }

    private bool CheckIndices(int i, int j)
    {
        if (i >= 0 && j >= 0 && i < RowCount && j < ColCount)
            return true;

        Logger.Error($"Invalid indices ({i}, {j}) for Array2D access.");
        return false;
    }

    /// <summary>One row.</summary>
    public sealed class SerializableList
    {
        public List<T?> List { get; init; } = [];
    }
}
