namespace Moxtel.Bastivo.Gameplay.Damage;

/// <summary>The kind of a hit, which selects how its victim flinches.</summary>
public enum DamageType
{
    Default = 0,
    Electrical = 1,
}

/// <summary>One hit. Its dealer fills in what it knows. A value, since every shot deals one.</summary>
public readonly struct Damage
{
    public float Amount { get; init; }

    /// <summary>How hard the pieces of a killed enemy are thrown.</summary>
    public float Force { get; init; }

    /// <summary>Where in the world the hit lands: the centre of that throw.</summary>
    public Vector3 Position { get; init; }

    public Vector3 Direction { get; init; }
    public DamageType Type { get; init; }
}
