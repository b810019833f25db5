using System.Text.Json;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>A picture that <see cref="KeepingWalk"/> wrote, as it passes to a test in one line.</summary>
/// <param name="Kept">What its frame took from the pictures kept from the frames before.</param>
/// <param name="Moment">Tells the moments of the game apart by where everything is, the same in runs that repeat.</param>
public sealed record Photo(string Name, KeptPictures Kept, string Moment)
{
    private const string Prefix = "photo ";

    public string File => FileOf(Name);

    public static string FileOf(string name) => $"{name}.png";

    public static Photo[] AllIn(IEnumerable<string> lines) =>
        [
            .. lines.Where(line => line.StartsWith(Prefix))
                .Select(line => JsonSerializer.Deserialize<Photo>(line[Prefix.Length..])!),
        ];

    public string ToLine() => Prefix + JsonSerializer.Serialize(this);

    /// <summary>A hash of every object's pose and whether it is active, the same from one process to the next.</summary>
    internal static string MomentNow()
    {
        var (hash, count) = (14695981039346656037UL, 0);
        void Mix(uint value) => hash = (hash ^ value) * 1099511628211UL;

        var transforms = new Stack<Transform>(Scenes.Roots.Select(root => root.Transform));
        while (transforms.TryPop(out var transform))
        {
            count++;
            Mix(transform.SceneObject.IsActive ? 1u : 0u);
            var pose = transform.LocalToWorld;
            for (var cell = 0; cell < 16; cell++)
                Mix(BitConverter.SingleToUInt32Bits(pose[cell / 4, cell % 4]));
            foreach (var child in transform.Children)
                transforms.Push(child);
        }

        return $"{count} objects, {hash:x16}";
    }
}
