namespace Moxtel.Engine;

/// <summary>
/// Emits particles into the world, in scaled time, by one recipe or several (fire, smoke and debris).
/// What it has emitted flies on by itself, also when the effect is moved, stopped or destroyed.
/// </summary>
public sealed class ParticleEffect(params MeshParticles[] recipes) : Component
{
    private bool isEmitting;
    private bool isBurstDue;
    private double startTime;
    private double lastTime;
    private Vector3 lastPosition;
    private double doneTime = double.NaN;

    /// <summary>Whether it plays whenever it is enabled, from where it stands at the end of that frame.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Whether its object is destroyed once it has played and its last particle is gone.</summary>
    public bool RemovesObject { get; init; }

    /// <summary>Whether it is emitting, or some of its particles may still be flying.</summary>
    public bool IsPlaying => isBurstDue || isEmitting || Clock.Time < doneTime;

    private static WorldParticles Particles => Application.Current.Particles;

    /// <summary>Emits the bursts of some recipes from an object's place, for what needs no effect of its own.</summary>
    public static void Burst(MeshParticles[] recipes, Transform emitter)
    {
        foreach (var recipe in recipes)
        {
            if (recipe.Burst > 0)
                Particles.Emit(recipe, recipe.Burst, Clock.Time, emitter.Position, emitter);
        }
    }

    /// <summary>Emits the bursts at once and starts the steady emission.</summary>
    public void Play()
    {
        isBurstDue = false;
        (startTime, lastTime, lastPosition) = (Clock.Time, Clock.Time, Transform.Position);
        foreach (var recipe in recipes)
            isEmitting |= recipe.PerSecond > 0;

        Burst(recipes, Transform);
        PutOffEnd();
    }

    /// <summary>Emits no more.</summary>
    public void Stop()
    {
        if (isEmitting || isBurstDue)
            PutOffEnd();

        isEmitting = isBurstDue = false;
    }

    // Not played here, because whoever activates an effect often moves it next.
    protected override void OnEnabled() => isBurstDue = PlaysWhenEnabled;

    protected override void OnDisabled() => Stop();

    protected override void OnLateFrame()
    {
        if (isBurstDue)
            Play();
        else if (isEmitting)
            EmitSteadily();
        else if (RemovesObject && Clock.Time >= doneTime)
            SceneObject.Destroy();
    }

    private void PutOffEnd()
    {
        doneTime = Clock.Time;
        foreach (var recipe in recipes)
            doneTime = Math.Max(doneTime, Clock.Time + recipe.Life.Max);
    }

    // Each particle leaves at its own moment and place within the frame, so a fast trail has no clumps.
    private void EmitSteadily()
    {
        var (now, position) = (Clock.Time, Transform.Position);
        foreach (var recipe in recipes)
        {
            var due = (long)((now - startTime) * recipe.PerSecond);
            for (var number = (long)((lastTime - startTime) * recipe.PerSecond) + 1; number <= due; number++)
            {
                var time = Math.Min(now, startTime + number / (double)recipe.PerSecond);
                var share = (float)((time - lastTime) / (now - lastTime));
                Particles.Emit(recipe, 1, time, Vector3.Lerp(lastPosition, position, share), Transform);
            }
        }

        (lastTime, lastPosition) = (now, position);
    }
}
