namespace Moxtel.Tools.StateMachine.Rules;

/// <summary>When a transition may be taken.</summary>
public abstract class Rule : Component, IRule
{
    public abstract bool IsValid();

    /// <summary>Lets a rule collect what it refers to from its tree.</summary>
    public virtual void FindReferences()
    {
    }

    // A rule need not sit under its machine, so it collects for itself as well.
    protected override void OnAuthored() => FindReferences();
}
