namespace Moxtel.Engine;

/// <summary>The read-only files shipped under content/, named with forward slashes and their extension.</summary>
public interface IContentSource
{
    bool Exists(string file);

    byte[] Read(string file);

    /// <summary>The files in a folder and in its subfolders, in ordinal order. The empty text is the root.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where another program, such as the browser, finds the file.</summary>
    Uri AddressOf(string file);
}
