/*
 * Runs the verb that the first argument names, on the options after it, and turns the outcome into
 * an exit code: 0 or 1 from the verb, 2 for wrong usage.
 */
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Playtest;

Verb[] verbs =
[
    Bench.Verb,
    Campaign.Verb,
    Crash.Verb,
    KeepSaving.Verb,
    Monkey.Verb,
    Tour.Verb,
    WindowBattle.Verb,
    WindowCamera.Verb,
];

try
{
    // Without arguments the name is null and no verb matches, so args[1..] below is reached only
    // when there is a first word.
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException("Name one of these verbs.");
    return verb.Run(new Options(args[1..], verb.Usage)) ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Purpose}");

    return 2;
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return (int)problem.ExitCode;
}
