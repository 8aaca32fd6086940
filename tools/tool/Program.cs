/*
 * Hands the arguments to the verbs and returns the resulting exit code.
 */
using System.CommandLine;
using Tool;

return new RootCommand("The developers' tool.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    SheetVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
}.Parse(args).Invoke();
