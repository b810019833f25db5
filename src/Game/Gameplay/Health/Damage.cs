namespace Moxtel.Bastivo.Gameplay.Damage;

/// <summary>The kind of a hit, which selects how its victim flinches.</summary>
public enum DamageType
{
    Default = 0,
    Electrical = 1,
}

/// <summary>One hit. Its dealer fills in what it knows; every listener of the hit is handed this very object.</summary>
public sealed class Damage
{
    public float Amount { get; set; }

    /// <summary>How hard the pieces of a killed enemy are thrown.</summary>
    public float Force { get; set; }

    /// <summary>Where in the world the hit lands: the centre of that throw.</summary>
    public Vector3 Position { get; set; }

    public Vector3 Direction { get; set; }
    public DamageType Type { get; set; }
}
