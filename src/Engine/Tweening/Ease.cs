namespace Moxtel.Engine;

/// <summary>How a tween spreads its change over its time: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuart,
    OutExpo,

    /// <summary>Overshoots by a tenth, then settles.</summary>
    OutBack,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float TenPercentOvershoot = 1.70158f;

    /// <summary>The share of the change that is made once the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InQuart => t * t * t * t,
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.OutBack => 1 + left * left * (TenPercentOvershoot * t - left),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };
    }
}
