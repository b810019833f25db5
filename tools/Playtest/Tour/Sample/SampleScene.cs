using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.Templates.Models;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The sample island under its sky, from the battle's viewpoint and from the home screen's.</summary>
internal static class SampleScene
{
    private static readonly Vector3[] Clouds = [new(4.6f, -3, 15), new(-6.6f, -4, 12), new(6.3f, -6, 1), new(-5, -5, -3.5f)];

    public static SceneTemplate Battle =>
        new(() => [.. World(), Camera(pitch: 50, yaw: 0, distance: 33, new(0, 0, -0.9f)), Panel()]);

    public static SceneTemplate Home(Func<SceneObject> screen) =>
        new(() => [.. World(), Camera(pitch: 30, yaw: -18, distance: 40, new(0, -1.5f, 0)), screen()]);

    private static SceneObject[] World() =>
    [
        new SceneObject("Sky").With(new Sun(), new Sky(Landscape.Meadow.SkyTop, Landscape.Meadow.SkyBottom)),
        SampleIsland.Create(),
        .. Clouds.Select((place, variant) => new SceneObject("Cloud").With(CloudModels.View(variant)).At(place)),
    ];

    public static SceneObject Camera(float pitch, float yaw, float distance, Vector3 target) => new SceneObject("Camera")
        .With(new SceneCamera(fieldOfView: 32))
        .Rotated(pitch, yaw)
        .At(target - Quaternion.FromEuler(pitch, yaw, 0).Rotate(Vector3.Forward) * distance);

    private static SceneObject Panel()
    {
        var gold = Kit.Counter("Gold", out var amount);
        amount.Text = "86";
        return SceneObject.Widget("Screen").With(new Canvas()).WithChildren(
            gold.Pinned(Anchor.TopLeft, 60, -60),
            Kit.Value("Level 4", TextStyles.Title, width: 600).Pinned(Anchor.Top, y: -40),
            Kit.IconButton("Gear", Palette.Blue).Pinned(Anchor.TopRight, -40, -30),
            Kit.Panel(1420, 290).Pinned(Anchor.Bottom, y: 40).WithChildren(Kit.Row(
                Button("12", Palette.Green, "Bricks", width: 340),
                Button("BATTLE", Palette.Gold, icon: null, width: 540),
                Button("+10", Palette.Violet, "Video", width: 360)).Pinned(Anchor.Center, y: 10)));
    }

    private static Button Button(string text, Color color, string? icon, float width) =>
        Kit.Button(Kit.Value(text, TextStyles.Large), color, icon: icon == null ? null : Kit.Icon(icon), width: width);
}
