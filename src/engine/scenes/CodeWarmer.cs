using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Compiles the code of a newly built scene on a worker: the methods of its components' classes and of every class
/// that shares a namespace with one of them. Otherwise the game's thread stops to compile each method the first time
/// that it runs, which makes the first press, step or reaction of a level take several milliseconds more than the
/// rest. Nothing waits for it, and it runs no code of the game: a method that it has not reached yet is compiled where
/// it is first called, as it would be without the warmer.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    // What has been handed to a worker in this process, which compiles each method once for good.
    private static readonly HashSet<Type> Handed = [];
    private static readonly HashSet<(Assembly, string?)> Neighbourhoods = [];

    // What was asked for before the first picture of a scene, which compiling beside it would only hold up.
    private static readonly List<Type> Waiting = [];
    private static bool hasBegun;

    /// <summary>
    /// Lets the compiling begin, with what was asked for so far. Call it once a scene's first picture is on the screen;
    /// until then nothing is compiled ahead.
    /// </summary>
    public static void Begin()
    {
        List<Type> waiting;
        lock (Handed)
        {
            if (hasBegun)
                return;
            hasBegun = true;
            waiting = [.. Waiting];
            Waiting.Clear();
        }
        if (waiting.Count > 0)
            ThreadPool.UnsafeQueueUserWorkItem(Compile, waiting, preferLocal: false);
    }

    /// <summary>Starts compiling what a scene's components may run. Call it on the thread that built the scene.</summary>
    internal static void Warm(Scene scene)
    {
        var classes = new HashSet<Type>();
        foreach (var component in scene.FindAll<Component>(includeInactive: true))
            classes.Add(component.GetType());
        List<Type> wanted;
        lock (Handed)
        {
            // A component's own class first, then its namespace, which holds what it mostly calls.
            wanted = [.. classes.Where(Handed.Add)];
            foreach (var type in classes)
            {
                if (Neighbourhoods.Add((type.Assembly, type.Namespace)))
                    wanted.AddRange(NeighboursOf(type).Where(Handed.Add));
            }
            if (!hasBegun)
            {
                Waiting.AddRange(wanted);
                return;
            }
        }
        if (wanted.Count > 0)
            ThreadPool.UnsafeQueueUserWorkItem(Compile, wanted, preferLocal: false);
    }

    private static IEnumerable<Type> NeighboursOf(Type type)
    {
        Type?[] all;
        try
        {
            all = type.Assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            all = partly.Types;
        }
        return all.OfType<Type>().Where(other => other.Namespace == type.Namespace);
    }

    private static void Compile(List<Type> types)
    {
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            // Where a class has a static constructor, compiling may be what runs it: only the methods that never do
            // are taken, so that every static is set up at the point of the game where it would be anyway.
            bool hasInitializer = type.TypeInitializer is not null;
            foreach (var method in type.GetMethods(Declared))
            {
                if (hasInitializer && (method.IsStatic || type.IsValueType))
                    continue;
                Prepare(method);
            }
            if (hasInitializer)
                continue;
            foreach (var constructor in type.GetConstructors(Declared))
                Prepare(constructor);
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (
            method.IsAbstract
            || method.ContainsGenericParameters
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime))
                != 0
        )
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Some methods cannot be compiled ahead (those called only from native code, for one); they are left as
            // they are.
        }
    }
}
