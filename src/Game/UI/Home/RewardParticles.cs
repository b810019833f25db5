namespace Moxtel.Bastivo.UI;

internal static class RewardParticles
{
    /// <summary>One particle for each whole portion of a reward: at least one, and no more than the limit.</summary>
    public static int CountFor(Amount reward, float portion, int limit)
    {
        var portions = reward.Value / portion;
        return double.IsFinite(portions) && portions >= 1 ? (int)Math.Min(portions, limit) : 1;
    }
}
