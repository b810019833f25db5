namespace Moxtel.Bastivo.Settings;

/// <summary>The kinds of tower, by era and then by place in it. Saves hold these names.</summary>
public enum TowerType
{
    Undefined,
    Tower_0_0,
    Tower_0_1,
    Tower_0_2,
    Tower_1_0,
    Tower_1_1,
    Tower_1_2,
    Tower_2_0,
    Tower_2_1,
    Tower_2_2,
}
