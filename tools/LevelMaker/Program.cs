/*
 * Hands the arguments after the command's name to Options.Parse and runs the command with the
 * result. Its true or false becomes exit code 0 or 1, and a FormatException or IOException becomes
 * a message and exit code 2.
 */
using Pelloran.LevelMaker.Commands;

const string Usage = """
    Run from the root of the repository. LEVELS are numbers and ranges, such as 7 20-29; none means all.
      make   [LEVELS] [--takes N] [--jobs N]   make levels from the plan, each the best of N takes
      verify [LEVELS] [--seed N] [--jobs N]    win the shipped levels in the real game, steadily and with wobble drawn from N
      sheets [LEVELS]                          draw contact sheets into artifacts/levels
    """;

try
{
    // No command, or an unknown one, throws the usage text, so the catch below prints it.
    var succeeded = args switch
    {
        ["make", .. var rest] => new MakeCommand(Options.Parse(rest)).Run(),
        ["verify", .. var rest] => new VerifyCommand(Options.Parse(rest)).Run(),
        [VerifyCommand.Share, .. var rest] => new VerifyCommand(Options.Parse(rest)).RunShare(),
        ["sheets", .. var rest] => new SheetsCommand(Options.Parse(rest)).Run(),
        _ => throw new FormatException(Usage),
    };
    return succeeded ? 0 : 1;
}
catch (Exception error) when (error is FormatException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
