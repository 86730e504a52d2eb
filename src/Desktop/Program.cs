using System.CommandLine;
using Desktop;

RootCommand command = HostCommandLine.Create("Pipwood Pop: free the songbirds of Pipwood from their bubbles.");
command.SetAction(arguments => Play(HostCommandLine.Read(arguments)));
return HostCommandLine.Run(command, args);

static void Play(HostOptions options)
{
    using var host = new GameHost(options);
    using var log = new LogFile(options.DataFolder);
    using var window = new GameWindow();
    using var speaker = new Speaker();
    using var loop = new GameLoop(window, speaker);

    App.SystemLanguage = SystemLocale.LanguageTag();
    host.Start();
    loop.Run();

    // The game saves now, while its log is still open.
    App.Quit();
    if (App.Failure is { } reason)
    {
        // The game has saved, so a signal may end the program while the alert waits for its button.
        loop.Dispose();
        window.Alert(reason);
        throw new HostException(reason.ReplaceLineEndings(" "));
    }
}
