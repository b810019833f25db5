namespace Moxtel.Engine;

/// <summary>A component that answers the wheel on and under its object.</summary>
public interface IWheelTarget
{
    void TurnWheel(Vector2 notches);
}
