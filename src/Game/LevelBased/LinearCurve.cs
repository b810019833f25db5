namespace Moxtel.Bastivo.LevelBased;

public static class LinearCurve
{
    /// <summary>Sets the tangents so that the curve runs straight from key to key.</summary>
    public static void MakeCurveLinear(Curve curve)
    {
        var keys = curve.Keys;
        var last = keys.Count - 1;
        curve.Keys =
        [
            .. keys.Select((key, i) => key with
            {
                InTangent = i > 0 ? Slope(keys[i - 1], key) : 0,
                OutTangent = i < last ? Slope(key, keys[i + 1]) : last > 0 ? 0 : key.OutTangent,
            }),
        ];
    }

    private static float Slope(CurveKey from, CurveKey to) => (to.Value - from.Value) / (to.Time - from.Time);
}
