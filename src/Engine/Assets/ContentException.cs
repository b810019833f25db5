namespace Moxtel.Engine;

/// <summary>A fault in authored content. The message is one line that names the file and the place in it.</summary>
public sealed class ContentException(string file, string place, string problem, Exception? cause = null)
    : Exception(place == "" ? $"{file}: {problem}" : $"{file}, {place}: {problem}", cause)
{
    public string File => file;

    /// <summary>Empty when the fault is with the file as a whole.</summary>
    public string Place => place;
}
