namespace Moxtel.Engine;

/// <summary>
/// Moves a model's parts through the states of a graph. It does no work until a frame is drawn, so no rule may read
/// the parts' transforms, and nothing else should move them: tween their parent.
/// </summary>
public sealed class Animator(PoseGraph graph, params Transform[] parts) : Component
{
    private Run current = new(graph.First, Start: 0);
    private Run? fading;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? rest;
    private bool hasBegun;

    public bool UsesUnscaledTime { get; init; }

    /// <summary>The name of the state that it is in.</summary>
    public string State => CatchUp().State.Name;

    private double Now => UsesUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    /// <summary>Fades to the state that a trigger leads to, if any. A running loop is not restarted.</summary>
    public void Trigger(string trigger)
    {
        var state = CatchUp().State;
        if (graph.Triggered(trigger, state) is { } next && !(next.Loops && ReferenceEquals(next, state)))
            (fading, current) = (current, new Run(next, Now));
    }

    /// <summary>Jumps into a state, without a fade, at a share of its length.</summary>
    public void Play(string state, float progress = 0)
    {
        var next = graph.Named(state);
        (fading, current, hasBegun) = (null, new Run(next, Now - (double)progress * next.Seconds), true);
    }

    protected override void OnEnabled()
    {
        CatchUp();
        Application.Current.Animators.Add(this);
    }

    protected override void OnDisabled() => Application.Current.Animators.Remove(this);

    internal void Pose()
    {
        rest ??= Array.ConvertAll(parts, static part => (part.LocalPosition, part.LocalRotation, part.LocalScale));

        var now = Now;
        Span<PartPose> poses = stackalloc PartPose[parts.Length];
        Span<PartPose> fadingPoses = stackalloc PartPose[parts.Length];
        CatchUp().Pose(poses, now);

        var weight = fading == null || now - current.Start >= current.State.FadeSeconds
            ? 1
            : (float)(now - current.Start) / current.State.FadeSeconds;
        if (weight < 1)
            fading?.Pose(fadingPoses, now);

        for (var i = 0; i < parts.Length; i++)
        {
            var (offset, turn, scale) = (poses[i].Offset, Quaternion.FromEuler(poses[i].Angles), poses[i].Scale);
            if (weight < 1)
            {
                offset = Vector3.Lerp(fadingPoses[i].Offset, offset, weight);
                turn = Quaternion.Slerp(Quaternion.FromEuler(fadingPoses[i].Angles), turn, weight);
                scale = Vector3.Lerp(fadingPoses[i].Scale, scale, weight);
            }

            parts[i].LocalPosition = rest[i].Position + offset;
            parts[i].LocalRotation = rest[i].Rotation * turn;
            parts[i].LocalScale = rest[i].Scale * scale;
        }
    }

    /// <summary>Goes through the states that have ended since anyone last asked.</summary>
    private Run CatchUp()
    {
        if (!hasBegun)
            Play(graph.First.Name);

        while (current.State is { Loops: false, Then: { } next } && Now >= current.End)
            (fading, current) = (current, new Run(graph.Named(next), current.End));

        return current;
    }

    private readonly record struct Run(PoseState State, double Start)
    {
        public double End => Start + State.Seconds;

        public void Pose(Span<PartPose> poses, double now)
        {
            var progress = (now - Start) / State.Seconds;
            poses.Fill(PartPose.Rest);
            State.Pose(poses, (float)(State.Loops ? progress % 1 : Math.Min(progress, 1)));
        }
    }
}
