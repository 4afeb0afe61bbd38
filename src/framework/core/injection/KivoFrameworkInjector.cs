/*
 * Makes sure that a framework root exists when a scene starts. On creation it first turns auto-run
 * off if the scene has several scopes. Without a living root it then adds its object's installers
 * to a scope and runs that; with one, it runs the scene's scope.
 */
namespace KivoGames.Framework;

/// <summary>Runs its scene's container before anything else, and has it make the framework root if there is none.</summary>
public sealed class KivoFrameworkInjector : Component
{
    private SceneScope? _context;

    public override int ExecutionOrder => int.MinValue;

    /// <summary>The scope to run: the first one of the injector's own scene.</summary>
    public SceneScope? Context
    {
        get
        {
            // A cached scope counts only while its scene has the injector's scene name. Otherwise
            // this read clears the cache and gives null, and the next one searches again.
            if (_context is not null)
                return _context = _context.Scene?.Name == Scene!.Name ? _context : null;
            if (Scopes is [var first, ..])
                SetContextAutoRun(_context = first, isActive: false);
            return _context;
        }
    }

    private List<SceneScope> Scopes => Scene!.FindAll<SceneScope>();

    public static void SetContextAutoRun(SceneScope context, bool isActive)
    {
        Log.Info("Enable 'autoRun' for " + context.Object.Name);
        context.AutoRun = isActive;
    }

    protected override void OnCreated()
    {
        CheckScene();
        if (!KivoFramework.frameworkHandler.IsAlive())
            InstallFramework();
        else if (Context is { } context && context != Object.Find<SceneScope>())
            context.Run();
    }

    private void CheckScene()
    {
        if (Scopes is not { Count: > 1 } scopes)
            return;
        Log.Warning(
            $"There are more than one SceneScope in active scene ({Scene!.Name}). Disabling Injector's context."
        );
        foreach (var scope in scopes)
            SetContextAutoRun(scope, isActive: false);
    }

    private void InstallFramework()
    {
        Log.Warning("Scene does not have a KivoFramework.");
        Log.Warning("Adding additional installers");
        // Auto-run is off because Run is called below.
        var context = Context ?? Object.Add(new SceneScope { AutoRun = false });
        // Must precede Run. Union drops duplicates, so an installer found in both places is listed
        // once, with the object's own first.
        context.Installers = [.. Object.FindAll<SceneInstaller>().Union(context.Installers)];
        context.Run();
    }
}
