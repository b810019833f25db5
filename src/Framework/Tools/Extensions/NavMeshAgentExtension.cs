/*
 * Judges from a path follower's state whether it has reached its goal.
 */
namespace Moxtel.Tools;

/// <summary>Something that finds its own way to a goal.</summary>
public interface IPathFollower
{
    bool IsPlanning { get; }
    bool HasPath { get; }
    float DistanceLeft { get; }
    float StopsWithin { get; }
    Vector3 Velocity { get; }
}

public static class NavMeshAgentExtension
{
    /// <summary>
    /// Being near is not enough while it moves along a path: with StopsWithin 0.5 and DistanceLeft
    /// 0.4 it arrives once Velocity is zero.
    /// </summary>
    public static bool HasArrived(this IPathFollower agent) =>
        !agent.IsPlanning && agent.DistanceLeft <= agent.StopsWithin && (!agent.HasPath || agent.Velocity == Vector3.Zero);
}
