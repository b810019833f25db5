using Moxtel.Bastivo.Desktop;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// Where the tour writes its pictures, and what it says of each. A tour that keeps pictures between frames says which
/// of them each picture's frame used, and at the end which pictures did without one that could have served them.
/// </summary>
internal sealed class Album(string folder, bool keepsNothing)
{
    private readonly List<string> doneWithout = [];

    public string Folder => folder;

    /// <summary>Whether every frame is drawn anew, with no picture kept from the frames before.</summary>
    public bool KeepsNothing => keepsNothing;

    /// <param name="used">The kept pictures that the picture's frame used.</param>
    /// <param name="keepable">Those that could have served it.</param>
    public void Add(string file, KeptPictures used, KeptPictures keepable)
    {
        if (keepsNothing)
        {
            Console.WriteLine(file);
            return;
        }

        Console.WriteLine($"{file}: kept {used}");
        if ((keepable & ~used) is var missed and not KeptPictures.None)
            doneWithout.Add($"{file} (no {missed})");
    }

    /// <summary>Names the pictures that did without a kept picture that could have served them.</summary>
    public void PrintSummary()
    {
        if (keepsNothing)
            return;

        Console.WriteLine(doneWithout.Count == 0
            ? "tour: every picture used the kept world where it showed one, and the widgets' layer where it showed widgets"
            : $"tour: {doneWithout.Count} pictures did without a kept picture that could serve them: "
                + string.Join(", ", doneWithout));
    }
}
