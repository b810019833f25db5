/*
 * Names the kinds of enemy by which EnemiesCollection finds a setup; Undefined is zero, so an
 * unset value holds it.
 */
namespace Moxtel.Bastivo.Settings;

public enum EnemyType
{
    Undefined,
    Enemy_0_default,
    Enemy_1_fork,
    Enemy_2_boss,
    Enemy_3_speed,
    Enemy_4_slow_default,
    Enemy_5_boss,
    Enemy_6_rome,
    Enemy_7_rome_boss,
    Enemy_8_rome_horse,
    Enemy_9_rome_speed,
    Enemy_10_rome_slow,
    Enemy_11_viking,
    Enemy_12_viking_speed,
    Enemy_13_viking_heavy,
    Enemy_14_viking_boss,
    Enemy_15,
}
