/*
 * Gives a state hooks that run after its object activates and before it deactivates.
 */
namespace Moxtel.Tools.SimpleStateMachine;

public interface IState
{
    void Enter();

    void Exit();
}
