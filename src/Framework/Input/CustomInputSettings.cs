namespace Moxtel.Input;

/// <summary>What makes a press a drag, and a drag a swipe. Distances are in screen pixels.</summary>
public sealed class CustomInputSettings : Asset
{
    public float DragThreshold { get; init; }
    public float SwipeThreshold { get; init; }

    /// <summary>In seconds of scaled time.</summary>
    public float MaxSwipeTime { get; init; }

    /// <summary>How many degrees a swipe may stray from a direction and still count for it.</summary>
    public float SwipeAngle { get; init; }

    protected override void OnAuthored() => Require(SwipeAngle is >= 0 and <= 90, nameof(SwipeAngle), "must be from 0 to 90");
}
