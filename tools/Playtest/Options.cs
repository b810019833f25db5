namespace Moxtel.Bastivo.Playtest;

/// <summary>The <c>--name value</c> pairs that follow a verb, and the <c>--name</c> flags that take no value.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> flags = [];

    public Options(string[] words, string usage)
    {
        // An option of the usage takes a value when the value's name follows it, as in "--out DIR", and none in "[--fresh]".
        var pieces = usage.Split(' ', '[', ']');
        var takesValue = pieces.Zip(pieces.Skip(1).Append(""))
            .Where(pair => pair.First.StartsWith("--"))
            .ToDictionary(pair => pair.First, pair => pair.Second is not "" && !pair.Second.StartsWith("--"));
        for (var at = 0; at < words.Length; at++)
        {
            var name = words[at];
            if (!takesValue.TryGetValue(name, out var withValue))
                throw new UsageException($"There is no option {name}.");

            if (!withValue)
                flags.Add(name);
            else
                values[name] = ++at < words.Length ? words[at] : throw new UsageException($"{name} needs a value.");
        }
    }

    public bool Has(string flag) => flags.Contains(flag);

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
