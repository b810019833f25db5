namespace Moxtel.Bastivo.Templates;

/// <summary>The clouds below the islands. They belong to the scene, so they drift on while levels change.</summary>
internal static class CloudsTemplate
{
    private const int Count = 26;
    private const float Reach = 20;

    public static SceneObject Build()
    {
        var jitter = new Jitter(3);
        return new SceneObject("Clouds").WithChildren([.. Enumerable.Range(0, Count).Select(Cloud)]);

        // Steps of the golden ratio spread them across the sky without clumps.
        SceneObject Cloud(int index) => new SceneObject("Cloud")
            .With(CloudModels.View(index), new Drift(jitter.Range(0.12f, 0.3f), Reach, size: jitter.Range(0.9f, 1.5f)))
            .At((index * 0.618f % 1 * 2 - 1) * Reach, jitter.Range(-14, -11.5f), Maths.Lerp(-5, 44, (float)index / Count));
    }

    /// <summary>
    /// Floats to the right, dwindles at the end of its reach and forms again on the left. It is drawn where it has
    /// drifted to in whole steps of about a pixel at most, rather than a little further every frame, as the screen is
    /// drawn anew only where something changed: most frames then find most clouds where they were.
    /// </summary>
    private sealed class Drift(float speed, float reach, float size) : Component
    {
        private const float FormingDistance = 3;

        // At the game's own size, clouds are seen at 20 to 50 pixels a unit, nearer in a battle than at home; a larger
        // window shows more.
        private const float Step = 1f / 64;

        private float drifted;

        protected override void OnStarted() => drifted = Transform.LocalPosition.X;

        protected override void OnFrame()
        {
            drifted = Maths.Repeat(drifted + reach + speed * Clock.DeltaTime, 2 * reach) - reach;
            var place = Transform.LocalPosition with { X = MathF.Round(drifted / Step) * Step };
            Transform.LocalPosition = place;
            Transform.LocalScale = new Vector3(size * Maths.Clamp01((reach - MathF.Abs(place.X)) / FormingDistance));
        }
    }
}
