/*
 * Runs the backend as a program of its own and turns the outcome into an exit code. Main parses
 * the options for Serve, which checks the addresses, builds the Backend and the web app, maps the
 * routes and waits for shutdown. A refused address or an expected startup failure goes through
 * Fail, which gives 1; a normal shutdown gives 0.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace Velmora.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the database and the content.",
            Required = true,
        };
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen, separated by semicolons. Plain HTTP is for loopback only.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var command = new RootCommand("Runs Velmora's backend on its own.") { dataDir, urls };
        command.SetAction(
            (given, _) => Serve(given.GetRequiredValue(dataDir).FullName, given.GetRequiredValue(urls).Split(';'))
        );
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string folder, string[] urls)
    {
        // One refused address stops the start before the folder is touched. A trailing semicolon
        // is refused too, since Split leaves an empty entry that is no absolute address.
        if (Array.Find(urls, url => !IsSafe(url)) is { } unsafeUrl)
            return Fail($"Cannot listen on \"{unsafeUrl}\": an address must be https, or http on loopback.");

        // The framework's own request log would print the tokens in the pages' addresses.
        var builder = WebApplication.CreateSlimBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Logging.ClearProviders();
        // The slim builder leaves HTTPS out, so https addresses need it added here.
        builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(urls);
        try
        {
            // Declared before the app and so disposed after it: the database must outlive the
            // requests.
            using var backend = new Backend(
                folder,
                ClientSecret.ReadOrCreate(folder),
                TimeProvider.System,
                Console.Error.WriteLine
            );
            await using var app = builder.Build();
            Routes.Map(app, backend);
            await app.StartAsync();
            // Urls holds the real ports only after the start, for instance when port 0 was asked
            // for.
            Console.WriteLine($"Listening on {string.Join(", ", app.Urls)}");
            Console.WriteLine(
                $"The client id is {Backend.ClientId} and its secret is in {ClientSecret.PathIn(folder)}"
            );
            await app.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception exception)
            when (exception
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidOperationException
                        or SqliteException
            )
        {
            return Fail("The server cannot start. " + exception.Message);
        }
    }

    /// <summary>
    /// Plain http on localhost passes, while plain http on an outside address does not.
    /// </summary>
    private static bool IsSafe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address is ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
