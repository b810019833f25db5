/*
 * Answers whether a transition is open; a machine may ask every frame.
 */
namespace Moxtel.Tools.StateMachine.Rules;

public interface IRule
{
    bool IsValid();
}
