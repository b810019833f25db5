/*
 * Numbers the camera kinds from 1 to 5, leaving the default value 0 without a name.
 */
namespace Moxtel.Bastivo.Camera;

public enum CameraType
{
    None = 1,
    Home,
    Game,
    End,
    LootBox,
}
