namespace Moxtel.Engine;

/// <summary>A ribbon through points of the world, turned towards the camera. Its material's texture runs along it.</summary>
public sealed class LineView(Material material, float width = 0.1f) : WorldView
{
    // Keeps the corner of a sharp zigzag from growing into a spike.
    private const float LongestMitre = 2;

    private readonly List<Vector3> points = [];

    public Material Material { get; set; } = material;

    public float Width { get; set; } = width;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The length of line that one width of the texture covers. At 0 it is stretched over the whole line.</summary>
    public float TextureLength { get; set; }

    /// <summary>Faces up instead of towards the camera, as a marking on the ground does.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Points that are added by raising this start at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            // The mitre of a sharp corner reaches up to LongestMitre half widths from its point.
            var reach = new Vector3(Width * LongestMitre);
            var box = Bounds.Around(points.Count > 0 ? points[0] : Transform.Position, Vector3.Zero);
            foreach (var point in points)
                box = box.Including(Bounds.Around(point, reach));
            return box;
        }
    }

    public Vector3 GetPoint(int index) => points[index];

    /// <summary>Moves a point, lengthening the line if it has too few.</summary>
    public void SetPoint(int index, Vector3 position)
    {
        PointCount = Math.Max(PointCount, index + 1);
        points[index] = position;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    public override void Draw(WorldPainter painter)
    {
        var textureLength = TextureLength > 0 ? TextureLength : Length();
        if (points.Count < 2 || textureLength <= 0)
            return;

        var fromSide = HalfWidthAt(0, painter.CameraPosition);
        var fromU = 0f;
        for (var next = 1; next < points.Count; next++)
        {
            var (from, to) = (points[next - 1], points[next]);
            var toSide = HalfWidthAt(next, painter.CameraPosition);
            var toU = fromU + Vector3.Distance(from, to) / textureLength;
            painter.AddQuad(from - fromSide, to - toSide, to + toSide, from + fromSide, Material, Tint, fromU, toU);
            (fromSide, fromU) = (toSide, toU);
        }
    }

    private float Length()
    {
        var length = 0f;
        for (var next = 1; next < points.Count; next++)
            length += Vector3.Distance(points[next - 1], points[next]);
        return length;
    }

    /// <summary>From a point to the ribbon's edge, mitred so that both stretches that meet there keep their width.</summary>
    private Vector3 HalfWidthAt(int index, Vector3 eye)
    {
        var point = points[index];
        var facing = LiesFlat ? Vector3.Up : eye - point;
        var before = Vector3.Cross(point - points[Math.Max(index - 1, 0)], facing).Normalized;
        var after = Vector3.Cross(points[Math.Min(index + 1, points.Count - 1)] - point, facing).Normalized;
        var side = (before + after).Normalized;
        var cosine = MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after));
        return side * (Width / 2 / MathF.Max(cosine, 1 / LongestMitre));
    }
}
