/*
 * Supplies the small types that asset tests can author, covering many shapes a member can take:
 * constructor parameters with and without defaults, plain fields, init properties, lists, arrays,
 * dictionaries and references to other assets.
 */
namespace Moxtel.Engine.Tests.Assets;

public enum Element { Fire, Ice }

public interface ITrait;

public sealed record Swift : ITrait;

public sealed record Armoured(int Plates = 2) : ITrait
{
    /// <summary>
    /// The initializer reads the constructor parameter, so a count of zero or less throws during
    /// construction. Without an init accessor, a `with` expression cannot set it either.
    /// </summary>
    public int Plates { get; } = Plates > 0 ? Plates : throw new ArgumentException("Armour needs a plate.");
}

public sealed record Badge(string Text);

public sealed class Wave
{
    public float Delay = 5;
    public Element Type;
}

public class Walker : Component;

public sealed class Runner : Walker;

public sealed class Flyer : Component;

public sealed class Table(IReadOnlyList<float> prices) : Asset
{
    public IReadOnlyList<float> Prices => prices;

    protected override void OnAuthored() => Require(prices.Count > 0, nameof(Prices), "a table needs an entry.");
}

public abstract class Creature : Asset;

public sealed class Ghost : Creature
{
    public required Element Element { get; init; }
}

public sealed class Monster(int health, float speed = 1.5f, Element element = Element.Ice, Vector2 size = default) : Creature
{
    /// <summary>
    /// Gives back the constructor arguments, which no other member exposes.
    /// </summary>
    public (int, float, Element, Vector2) Figures => (health, speed, element, size);

    /// <summary>
    /// Hides the inherited Name, so code holding this as a Creature reads a different property.
    /// </summary>
    public new string Name { get; init; } = "";
    public Table? Table { get; init; }
    public Creature? Friend { get; init; }
    public Template<Walker>? Body { get; init; }
    public List<ITrait> Traits { get; init; } = [];
    public Wave[] Waves { get; init; } = [];
    public IReadOnlyDictionary<Element, double>? Resists { get; init; }
    public Vector3 Home { get; init; }
    public Color Skin { get; init; }
    public Badge? Badge { get; init; }
    public TextFile? Story { get; init; }
}
