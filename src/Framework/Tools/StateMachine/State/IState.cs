/*
 * Gives a state its hooks; a false CanBeExited only stops chains within one frame.
 */
namespace Moxtel.Tools.StateMachine.State;

public interface IState
{
    bool CanBeExited { get; }

    void Enter();

    void Exit();
}
