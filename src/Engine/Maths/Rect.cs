/*
 * Holds a corner and a size, and derives the rest: Overlaps measures the Intersection, which
 * Between builds from two corners, turning a negative extent into zero.
 */
namespace Moxtel.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => Intersection(other) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// Half-open, so a point on an edge that two rectangles share lies in one only: X 0 and Width
    /// 10 take 0 but not 10.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
}
