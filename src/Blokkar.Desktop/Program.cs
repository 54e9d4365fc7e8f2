/*
 * Parses the arguments, reports the first parse error or invokes the chosen command, and turns the
 * startup failures that Launch catches into a message on standard error and exit code 1.
 */
using Blokkar.Content;
using Blokkar.Desktop;

var command = LaunchOptions.Command(Launch);
command.Add(ServeCommand.Create());
var parsed = command.Parse(args);
// Errors are looked at before Invoke, so a refused value does not reach Launch.
return parsed.Errors is [var mistake, ..] ? Refuse($"{mistake.Message} Run with --help to see the options.") : parsed.Invoke();

static int Launch(LaunchOptions options)
{
    try
    {
        DesktopGame.Run(options);
        return 0;
    }
    catch (StartupException problem)
    {
        return Refuse(problem.Message);
    }
    catch (DataFolderInUseException inUse)
    {
        Refuse(inUse.Message);
        MessageBox.Show(MenuText.FolderInUse.With(options.Host.DataFolder));
        return 1;
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
