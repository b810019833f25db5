namespace Moxtel.Bastivo.Playtest;

/// <summary>One job of the tool. It prints its figures, a summary last, and returns whether all was well.</summary>
/// <param name="Usage">Its options as the help shows them; no others are accepted.</param>
internal sealed record Verb(string Name, string Usage, string Purpose, Func<Options, bool> Run);
