namespace Moxtel.Bastivo.Templates;

/// <summary>
/// A looping tip: a title, a little play on a floating island, and a sentence of advice. Places are in canvas units from the
/// middle of the island, and the picture depends on nothing but the time.
/// </summary>
internal abstract class TipClip
{
    protected const float Length = 5;

    private readonly SceneObject stage = Kit.Box().Named("Stage");

    public static VideoClip Of<T>(string name) where T : TipClip, new() => new(name, Length, () => new T().Build(name));

    protected abstract void ShowAt(float time);

    /// <summary>How much of the stretch that begins at <paramref name="start"/> has passed, from 0 to 1.</summary>
    protected static float Phase(float time, float start, float seconds) => Maths.Clamp01((time - start) / seconds);

    /// <summary>The size of something that springs up at one moment and shrinks away at another.</summary>
    protected static float Pop(float time, float start, float end = Length - 0.25f) =>
        Ease.OutBack.At(Phase(time, start, 0.3f)) * (1 - Phase(time, end, 0.2f));

    /// <summary>Rises from 0 to 1 and falls back while <paramref name="phase"/> goes from 0 to 1.</summary>
    protected static float Arch(float phase) => 4 * phase * (1 - phase);

    protected static Vector2 Throw(Vector2 from, Vector2 to, float phase, float height) =>
        Vector2.Lerp(from, to, phase) + new Vector2(0, height * Arch(phase));

    /// <summary>Puts an actor in its place. One without a size is not shown.</summary>
    protected static void Pose(ISceneNode actor, Vector2 place, float scale = 1, float degrees = 0)
    {
        actor.SetActive(scale > 0.01f);
        actor.RectTransform.AnchoredPosition = place;
        actor.RectTransform.LocalScale = new Vector3(scale);
        actor.RectTransform.LocalEulerAngles = new Vector3(0, 0, degrees);
    }

    /// <summary>Poses a figure that waddles as time goes by.</summary>
    protected static void Walk(ISceneNode figure, Vector2 feet, float time, float scale) =>
        Pose(figure, feet + new Vector2(0, 70 + 18 * MathF.Abs(Maths.Sin(time * 720))), scale, 8 * Maths.Sin(time * 720));

    /// <summary>Poses a coin that leaps from a fallen enemy.</summary>
    protected static void Drop(ISceneNode coin, Vector2 place, float time, float fall) =>
        Pose(coin, place + new Vector2(0, 40 + 190 * Arch(Phase(time, fall, 0.55f))), Pop(time, fall));

    /// <summary>Adds an actor, in front of those before it.</summary>
    protected T Cast<T>(T actor) where T : ISceneNode
    {
        stage.WithChildren(actor);
        return actor;
    }

    protected static Image Drawing(string name, float width, float height) =>
        Kit.Picture(ResourceFolders.Load<Sprite>($"Pictures/Tips/{name}"), width, height).Named(name);

    private VideoPicture Build(string name)
    {
        var key = $"tip{name}";
        var scenery = Kit.Box().WithChildren(
            Drawing("Island", 1440, 1260).Pinned(Anchor.Center, y: -150), Drawing($"{name}Ground", 1440, 960), stage);
        var root = SceneObject.Widget(key).With(new SplashSky()).WithChildren(
            scenery,
            Kit.Ribbon(Kit.Text(key, TextStyles.Title), Palette.Violet).Pinned(Anchor.Top, y: -250),
            Kit.Badge(Kit.Text("tip"), Palette.Gold, width: 380, height: 110).Pinned(Anchor.Top, y: -165),
            Kit.Card(1340, 380).Pinned(Anchor.Bottom, y: 440).WithChildren(
                Kit.Text($"{key}Text", TextStyles.Subtitle.Wrapping).Stretched(new Insets(Kit.Margin, 30, Kit.Margin, 50))));

        return new VideoPicture(root, time =>
        {
            Pose(scenery, new Vector2(0, 250 + 12 * Maths.Sin(360 * time / Length)));
            ShowAt(time);
        });
    }
}
