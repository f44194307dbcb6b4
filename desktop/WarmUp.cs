using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Halvorn.Content;

namespace Halvorn.Desktop;

/// <summary>Does on spare threads what would stall a frame at its first use.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>What the first frame needs. More than this, so early, only gets in the main thread's way.</summary>
    public static Task ForFirstFrame() => Task.WhenAll(InTurn(RehearseJson), InTurn(SpriteRasterizer.WarmUp));

    /// <summary>Nothing has to wait for it: whatever is needed sooner is made on the spot.</summary>
    public static Task ForPlay() => Task.WhenAll(
        InTurn(Compile<Engine>, Compile<FrameRenderer>, SolverRehearsal.Run, Compile<KilnEntity>, Compile<Game>),
        InTurn(GameContent.Prepare, Compile<LevelMap>, Compile<RemoteConfig>));

    private static Task InTurn(params Action[] jobs) =>
        Task.Factory.StartNew(() => Array.ForEach(jobs, job => job()), TaskCreationOptions.LongRunning);

    private static void RehearseJson()
    {
        var format = new JsonSerializerOptions { IncludeFields = true };
        JsonSerializer.Deserialize<Tuple<int, bool, long>>(JsonSerializer.Serialize((1, true, 1L), format), format);
    }

    /// <summary>Turns a type's whole assembly into machine code, except for what is generic.</summary>
    private static void Compile<T>()
    {
        var types = typeof(T).Assembly.GetTypes();
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsWorthCompiling(method))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    // Most of what the compiler writes for a record is never called. A call into a system library is left alone: making it
    // ready loads the library, and each system has only its own.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && method.Name is not ("ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "op_Equality" or "op_Inequality");
}
