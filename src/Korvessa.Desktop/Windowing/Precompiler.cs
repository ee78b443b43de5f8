using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvessa.Desktop.Windowing;

/// <summary>
/// Compiles the program on a spare core while the window opens. The runtime would wait for each method's first call, and the first
/// hit or the first gate of a run would cost a frame.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();

    private static void CompileAll()
    {
        var methods = OwnReferencesOf(Assembly.GetEntryAssembly()).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            // A virtual method is passed over unless its address has been asked for.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>The game's own assemblies that one needs, each after those that it needs in turn.</summary>
    private static IEnumerable<Assembly> OwnReferencesOf(Assembly? assembly) =>
        (assembly?.GetReferencedAssemblies() ?? [])
            .Where(name => name.FullName.StartsWith(nameof(Korvessa), StringComparison.Ordinal))
            .Select(Assembly.Load)
            .SelectMany(reference => OwnReferencesOf(reference).Append(reference));
}
