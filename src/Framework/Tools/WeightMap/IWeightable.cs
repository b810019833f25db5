namespace Moxtel.Tools.WeightMap;

/// <summary>Something that can be drawn by weight: the greater the weight, the more often.</summary>
public interface IWeightable
{
    int Weight { get; }
}
