namespace Moxtel.Bastivo.Playtest;

/// <summary>The <c>--name value</c> pairs that follow a verb.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string[] words, string usage)
    {
        var known = usage.Split(' ', '[', ']').Where(word => word.StartsWith("--")).ToHashSet();
        foreach (var pair in words.Chunk(2))
        {
            if (!known.Contains(pair[0]))
                throw new UsageException($"There is no option {pair[0]}.");

            values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? Find(string name) => values.GetValueOrDefault(name);

    public string Get(string name) => Find(name) ?? throw new UsageException($"{name} is missing.");

    public int? FindCount(string name) => Find(name) is { } text ? Positive(name, text) : null;

    public (int Width, int Height)? FindSize(string name) => Find(name)?.Split('x') switch
    {
        null => null,
        [var width, var height] => (Positive(name, width), Positive(name, height)),
        _ => throw new UsageException($"{name} takes a size like 540x960."),
    };

    private static int Positive(string name, string text) =>
        int.TryParse(text, out var number) && number > 0 ? number : throw new UsageException($"{name} must be above 0.");
}
