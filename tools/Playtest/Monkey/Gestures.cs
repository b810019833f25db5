using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a restless player does with the screen. Each gesture runs the frames it takes.</summary>
internal sealed class Gestures(GameDriver game, Random random)
{
    /// <summary>Mostly on something that would answer, found by hit testing; now and then anywhere at all.</summary>
    public Vector2 Somewhere()
    {
        if (random.Next(4) > 0 && Targets() is { Count: > 0 } targets)
            return game.PointOn(targets[random.Next(targets.Count)]);

        var area = Display.Area;
        return area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    public void Tap() => game.Tap(Somewhere());

    public void DoubleTap()
    {
        var point = Somewhere();
        if (random.Next(2) == 0)
            game.TapInOneFrame(point, point);
        else
        {
            game.Tap(point);
            game.Tap(point);
        }
    }

    public void Hold()
    {
        var point = Somewhere();
        game.Press(point);
        game.Run(0.2f + random.NextSingle() * 3);
        game.Release(point);
    }

    public void Drag() => game.Drag(Somewhere(), Somewhere(), seconds: random.NextSingle());

    public void Wheel() => game.Wheel(Somewhere(), random.Next(-3, 4));

    public void Idle() => game.Frames(random.Next(1, 180));

    /// <summary>A frame far longer than the clock takes in one step.</summary>
    public void LongFrame() => game.Frame(0.05f + random.NextSingle() * 2);

    private List<ISceneNode> Targets() =>
    [
        .. Scenes.FindAll<Control>().Where(control => control.IsUsable && game.CanTap(control)),
        .. Scenes.FindAll<TowerBuildPoint>().Where(game.CanTap),
    ];
}
