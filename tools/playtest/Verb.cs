using System.CommandLine;
using System.Text.Json;

namespace Velmora.Playtest;

/// <summary>What the verbs have in common: two options, JSON lines, and an exit code that tells of any error.</summary>
public static class Verb
{
    public static Option<string?> Scene { get; } = new("--scene") { Description = "Only this scene or sheet." };

    public static Option<string?> DataDirectory { get; } =
        new("--data-dir") { Description = "The data folder. By default a temporary one." };

    /// <summary>
    /// Makes a verb with the options it reads, <see cref="Scene"/> and <see cref="DataDirectory"/> among them if it reads
    /// them. It fails if it throws or if an error is logged while it runs.
    /// </summary>
    public static Command Create(string name, string description, Action<ParseResult> run, params Symbol[] extras)
    {
        Command command = new(name, description);
        extras.OfType<Option>().ToList().ForEach(command.Add);
        extras.OfType<Argument>().ToList().ForEach(command.Add);
        command.SetAction(line => Run(() => run(line)));
        return command;
    }

    /// <summary>Writes a result as one line of JSON, with its names in camel case.</summary>
    public static void Report(object result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    private static int Run(Action verb)
    {
        int errors = 0;
        Log.Written += Tell;
        try
        {
            verb();
        }
        catch (StartupException problem)
        {
            Log.Error(problem.Message);
        }
        catch (LoggedErrorsException)
        {
            // Each was told as it came.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Log.Written -= Tell;
        return errors == 0 ? 0 : 1;

        void Tell(LogEntry entry)
        {
            if (entry.Severity != Severity.Error)
                return;
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine(entry.Message);
        }
    }
}
