namespace Moxtel.Bastivo.Gameplay.Enemies;

// Curves for whoever balances a level. They are drawn on demand: they need every enemy template built, and play needs none.
public sealed partial class WavesSetup
{
    private const float UnknownSpeed = 0.5f;

    private List<Curve>? curves;

    /// <summary>Rates of production to compare the waves with.</summary>
    public IReadOnlyList<float> HardValueProduction { get; init; } = [];

    public float HardValueMultiplier { get; init; }

    /// <summary>The strength of each wave, at the time of its first spawn.</summary>
    public Curve HealthPerTime => Curves[0];

    /// <summary>What each rate of <see cref="HardValueProduction"/> has yielded by those times.</summary>
    public IReadOnlyList<Curve> HardValueAnimationCurves => [.. Curves.Skip(1)];

    public IReadOnlyList<Curve> Curves => curves ??=
    [
        Linear([new(0, 0), .. KeyPerWave((wave, _) => StrengthOf(wave))]),
        .. HardValueProduction.Select(rate => Linear([.. KeyPerWave((_, time) => time * rate * HardValueMultiplier)])),
    ];

    private static Curve Linear(IReadOnlyList<CurveKey> keys)
    {
        var curve = new Curve(keys);
        LinearCurve.MakeCurveLinear(curve);
        return curve;
    }

    private IEnumerable<CurveKey> KeyPerWave(Func<WaveData, float, float> valueAt)
    {
        var time = 0f;
        foreach (var wave in Waves)
        {
            time += wave.StartDelay;
            yield return new CurveKey(time, valueAt(wave, time));
            time += SpawningTime(wave);
        }
    }

    private float StrengthOf(WaveData wave) => wave.EnemyType == Horse
        ? HealthOf(wave)
        : HealthOf(wave) * (SetupOf(wave.EnemyType)?.Template?.Prototype.Movement.Speed ?? UnknownSpeed);
}
