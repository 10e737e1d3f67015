using System.CommandLine;
using System.Globalization;
using Emberlane.Server;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder that holds the database.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Emberlane",
        "server"),
};
var urls = new Option<string>("--urls")
{
    Description = "Where the backend listens. Separate several addresses with semicolons.",
    HelpName = "URL",
    DefaultValueFactory = _ => "http://127.0.0.1:8080",
};
var gamePort = new Option<ushort>("--game-port")
{
    Description = "The UDP port of the combat server; 0 takes any free one.",
    HelpName = "N",
    DefaultValueFactory = _ => 9000,
};
var allowStandIns = new Option<bool>("--allow-stand-ins")
{
    Description = "Accept the sign-ins and receipts of the local stand-ins. Anybody can forge those.",
};

var devTitle = new Option<bool>("--dev-title")
{
    Description = "Serve the development title too, whose players may grant themselves everything. Keep it to a server of your own.",
};

var command = new RootCommand("Runs Emberlane's backend and combat server.") { dataDirectory, urls, gamePort, allowStandIns, devTitle };
command.SetAction(async (arguments, stopRequested) =>
{
    try
    {
        await using var server = await EmberlaneServer.StartAsync(new ServerOptions(arguments.GetRequiredValue(dataDirectory))
        {
            Urls = arguments.GetRequiredValue(urls).Split(';', StringSplitOptions.TrimEntries),
            GamePort = arguments.GetValue(gamePort),
            AllowStandIns = arguments.GetValue(allowStandIns),
            ServesDevTitle = arguments.GetValue(devTitle),
        });
        Console.WriteLine($"Backend: {string.Join(' ', server.Addresses)}");
        Console.WriteLine($"Combat server: UDP port {server.GamePort}");

        // Ctrl-C and SIGTERM cancel the token.
        await Task.Delay(Timeout.Infinite, stopRequested).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is ServerStartException or InvalidDataException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
