namespace Moxtel.Tools.StateMachine.Rules;

public sealed class TrueRule : Rule
{
    public override bool IsValid() => true;
}

public sealed class NoRule(Rule rule) : Rule
{
    public override bool IsValid() => !rule.IsValid();
}

/// <summary>Every rule holds; true when there are none.</summary>
public sealed class AndRule(params Rule[] rules) : Rule
{
    public override bool IsValid() => rules.All(rule => rule.IsValid());
}

/// <summary>Some rule holds; false when there are none.</summary>
public sealed class OrRule(params Rule[] rules) : Rule
{
    public override bool IsValid() => rules.Any(rule => rule.IsValid());
}
