/*
 * Gives tween tests an engine, a Transform and a Number to animate, and a list of calls whose
 * order can be checked. Time moves when a test plays frames, so a tween created between two frames
 * has not yet advanced.
 */
using Moxtel.Harness;

namespace Moxtel.Engine.Tests.Tweening;

/// <summary>A running engine with one object to move and one number to change.</summary>
public abstract class TweenTestBase : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the engine is up by the time the object is
    /// spawned.
    /// </summary>
    protected TweenTestBase() => Thing = NewThing();

    protected EngineDriver Engine { get; } = new();
    protected Transform Thing { get; }
    protected float Number { get; set; }
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Transform NewThing(Transform? parent = null)
    {
        var thing = new SceneObject("Thing");
        thing.Spawn(new Placement(parent));
        return thing.Transform;
    }

    /// <summary>
    /// Tweens ease out by default; the linear ease keeps expected values simple fractions.
    /// </summary>
    protected ValueTween<float> NumberTo(float to, float seconds) =>
        Tween.Property(() => Number, value => Number = value, to, seconds).WithEase(Ease.Linear);

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>Plays frames of a tenth of a second.</summary>
    protected void Tenths(int frames)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(0.1f);
    }

    /// <summary>
    /// Evaluating the query plays the frames: one tenth for each expected value, with Number read
    /// after it.
    /// </summary>
    protected void AssertNumberEachTenth(params float[] expected) => Assert.Equal(expected, expected.Select(_ =>
    {
        Tenths(1);
        return MathF.Round(Number, 3);
    }).ToArray());
}
