/*
 * Checks the stars and the menus with which a player builds and upgrades towers. The first test
 * compares settings only. The second plays a level and moves a single build point through the
 * places of each layout, once while empty and once with a tower on it.
 */
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Settings;
using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_tower_can_reach_every_star_that_its_panel_shows()
    {
        var settings = game.Get<TowersSettings>();

        Assert.All(settings.TowersCollection.Towers.Select(tower => tower.LevelingTable.Stats.Count), levels =>
        {
            // With a table of 10 rows, some milestone must be 9 or less, and none may be exactly
            // 10.
            Assert.Contains(settings.UpgradeMilestones, milestone => milestone < levels);
            Assert.DoesNotContain(levels, settings.UpgradeMilestones);
        });
    }

    [Fact]
    public void Both_menus_of_every_point_are_wholly_on_screen_once_the_camera_has_panned()
    {
        game.StartLevel();
        game.Run(2);
        // Stopped only after the level has run for a while. From here on, frames move just what
        // goes by unscaled time.
        Clock.TimeScale = 0;
        var target = Scenes.FindFirst<CameraTarget>()!.Transform;
        var point = game.Container.Spawn(BuildPointTemplate.Build());

        CheckEverywhere();
        point.Build(TowerType.Tower_0_0);
        CheckEverywhere();

        void CheckEverywhere() => Assert.All(Layouts, layout => Assert.All(layout.BuildPoints, place =>
        {
            // The worst start: the view dragged as far away from the point as it goes.
            point.Transform.Position = LevelLayout.OnGround(place);
            // Opposite the point, seen from the centre: for a point at (3, 0, 4) and a radius of
            // 10 the target goes to (-6, 0, -8).
            target.Position = -point.Transform.Position.Normalized * layout.PanRadius;
            point.Select();
            // Five frames of 0.1 give the pan and the fades 0.5 in which to finish.
            for (var step = 0; step < 5; step++)
                game.Frame(0.1f);

            // Two opposite corners inside the screen put the whole rectangle inside. The width
            // rules out a collapsed plate, which would pass unseen.
            Assert.All(point.View!.FindAllInChildren<Plate>().Select(plate => plate.RectTransform.ScreenRect), area =>
                Assert.True(
                    area.Width > 0 && Display.Area.Contains(area.Min) && Display.Area.Contains(area.Max),
                    $"{layout}.json, the build point at {Place(place)}: a point's menus lie wholly on the screen, "
                    + $"{Display.Area}; a plate of this one's lies at {area}."));

            // The clock stands still, so only a fade in unscaled time has finished.
            Assert.All(point.View!.FindAllInChildren<UIFader>(), fader =>
                Assert.True(fader.Transform.LocalScale.X > 0.99f && fader.Find<CanvasGroup>()?.Alpha is null or 1));
            // Closes the menu, so that the next place starts with a fresh selection.
            point.Unselect();
        }));
    }
}
