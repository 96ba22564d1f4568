using System.Reflection;
using System.Runtime.CompilerServices;

namespace Karvelo.Engine;

/// <summary>
/// The runtime compiles a method when it is first called, which can cost a frame. This has it done ahead.
/// </summary>
public static class Compiler
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<Type> prepared = [];

    /// <summary>Compiles the types' methods on a worker, once in the life of the process.</summary>
    public static void Prepare(params Type[] types)
    {
        Type[] newcomers = [.. types.Where(prepared.Add)];
        Task.Run(() =>
        {
            foreach (MethodInfo method in newcomers.SelectMany(type => type.GetMethods(Own)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        });
    }
}
