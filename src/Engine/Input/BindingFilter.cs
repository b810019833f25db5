namespace Moxtel.Engine;

/// <summary>Picks bindings by action, control path and group; whatever is left out matches anything.</summary>
public readonly record struct BindingFilter(string? Action = null, string? Path = null, string? Group = null)
{
    public bool Matches(ActionBinding binding) =>
        (Action is null || Action == binding.Action)
        && (Path is null || Path.Equals(binding.Path, StringComparison.OrdinalIgnoreCase))
        && (Group is null || binding.Groups.Contains(Group));
}
