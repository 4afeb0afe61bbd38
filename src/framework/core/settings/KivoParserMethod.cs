using System.Reflection;

namespace KivoGames.Framework;

/// <summary>Marks an operation of the settings that takes its service's values from a <see cref="KeySheet"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class KivoParserMethod : Attribute
{
    public static IEnumerable<MethodInfo> OfSettings =>
        typeof(KivoFrameworkSettings)
            .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(KivoParserMethod)));
}
