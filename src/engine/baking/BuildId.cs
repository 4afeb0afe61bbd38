using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine;

/// <summary>A short name that changes whenever an assembly, or one of ours that it uses, is built from other code.</summary>
internal static class BuildId
{
    private static readonly ConcurrentDictionary<Assembly, string> Known = [];

    public static string Of(Assembly assembly) => Known.GetOrAdd(assembly, Compute);

    private static string Compute(Assembly assembly)
    {
        var used = assembly
            .GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith("Velmora.", StringComparison.Ordinal))
            .Select(name => Of(Assembly.Load(name)));
        string identity = assembly.ManifestModule.ModuleVersionId + string.Concat(used);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 8);
    }
}
